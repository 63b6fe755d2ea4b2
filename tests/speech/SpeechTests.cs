/*
 * Checks spoken instructions from the tap on the speaker button to the clip that plays, over real
 * TLS to a SpeechServer on loopback. Playing builds a service from a host and a key, opens the
 * counting game and clears what was recorded so far; the test then taps Speaker and looks at the
 * server's requests and the app's sounds. Failures of any kind tested here must end in silence,
 * which AssertSilent checks for both effects and log. The server has to exist before the app,
 * because its port becomes part of the host name.
 */
using System.Text;
using Cardlings.Speech;

namespace Cardlings.Tests;

public class SpeechTests
{
    /// <summary>
    /// Holds characters with a meaning in a URL, so that the request has to show them escaped as
    /// se%26cret%20%23key.
    /// </summary>
    private const string Key = "se&cret #key";
    /// <summary>
    /// These hex pieces are joined into whole files by the rows below; the spaces only group the
    /// digits and are removed before conversion.
    /// </summary>
    private const string WavStart = "52494646 00000000 57415645";
    private const string Mono24k = "666d7420 10000000 0100 0100 c05d0000 80bb0000 0200 1000";
    private const string Stereo8k = "666d7420 10000000 0100 0200 401f0000 007d0000 0400 1000";
    private const string NoRate = "666d7420 10000000 0100 0100 00000000 00000000 0200 1000";
    private const string Mono7999 = "666d7420 10000000 0100 0100 3f1f0000 7e3e0000 0200 1000";
    private const string NoChannels = "666d7420 10000000 0100 0000 c05d0000 80bb0000 0200 1000";
    private const string NotPcm = "666d7420 10000000 0300 0100 c05d0000 80bb0000 0200 1000";
    private const string EightBit = "666d7420 10000000 0100 0100 c05d0000 c05d0000 0100 0800";
    /// <summary>
    /// Stands before and after the samples in one row, so the reader has to step over it to find
    /// the data and must not play it.
    /// </summary>
    private const string OddChunk = "4c495354 01000000 ff00";
    private const string Data = "64617461";

    /// <summary>
    /// One 16-bit sample, low byte first: 0x4000 is 16384, and 16384 / 32768 plays as 0.5.
    /// </summary>
    private static readonly string GoodReply = SpeechServer.ReplyWith([0, 0x40]);

    [Fact]
    public void The_speaker_button_posts_the_instruction_and_plays_the_reply()
    {
        using var server = new SpeechServer(GoodReply);
        using var app = Playing(server.Host, new HttpsClient(server.Trust));
        // The second tap is one that piled up while the first was answered.
        app.Tap("Speaker", "Speaker");
        // The quote and the backslash must arrive escaped for JSON, while the Korean letter
        // travels as plain UTF-8.
        TTS.instance!.CreateAudio("\"한\\");

        // Three calls for speech lead to two requests, since the second tap must send nothing.
        Assert.Equal([Request("Touch numbers one after another"), Request("\\\"한\\\\")], server.Requests);
        Assert.Equal(
            [0.7f, 0.7f],
            app.Host.Sounds.Where(sound => sound.Clip.Name == "audioContent").Select(sound => sound.Volume));

        string Request(string text)
        {
            var body = $$"""{"input":{"text":"{{text}}"},"""
                + "\"voice\":{\"languageCode\":\"ko-KR\",\"name\":\"ko-KR-Wavenet-A\",\"ssmlGender\":\"FEMALE\"},"
                + "\"audioConfig\":{\"audioEncoding\":\"LINEAR16\","
                + "\"speakingRate\":1.0,\"pitch\":0,\"volumeGainDb\":0}}";
            // The length counts bytes, not characters: the Korean letter is one character but
            // three bytes in UTF-8.
            return $"POST /v1beta1/text:synthesize?key=se%26cret%20%23key HTTP/1.1\r\nHost: {server.Host}\r\n"
                + $"Content-Type: application/json\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";
        }
    }

    /// <summary>
    /// Bytes without a WAV header are taken as 16-bit samples at 44100, and the odd last byte 07 is
    /// dropped. Stereo is averaged into one channel: 0.5 and 0 give 0.25. Rows with rate 0 and null
    /// samples expect no clip, for instance when the stated data length does not fit the bytes that
    /// follow, or when the format is absent or one that is not accepted.
    /// </summary>
    [Theory]
    [InlineData("0080 ff7f 0040 07", 44100, new[] { -1, 32767 / 32768f, 0.5f })]
    [InlineData($"{WavStart} {Mono24k} {OddChunk} {Data} 04000000 0040 00c0 {OddChunk}", 24000, new[] { 0.5f, -0.5f })]
    [InlineData($"{WavStart} {Stereo8k} {Data} 04000000 0040 0000", 8000, new[] { 0.25f })]
    [InlineData("07", 0, null)]
    [InlineData($"{WavStart} {Mono24k}", 0, null)]
    [InlineData($"{WavStart} {Mono24k} {Data} ffffff7f 0040", 0, null)]
    [InlineData($"{WavStart} {Mono24k} {Data} feffffff 0040", 0, null)]
    [InlineData($"{WavStart} {Data} 02000000 0040", 0, null)]
    [InlineData($"{WavStart} {NoRate} {Data} 02000000 0040", 0, null)]
    [InlineData($"{WavStart} {Mono7999} {Data} 02000000 0040", 0, null)]
    [InlineData($"{WavStart} {NoChannels} {Data} 02000000 0040", 0, null)]
    [InlineData($"{WavStart} {NotPcm} {Data} 02000000 0040", 0, null)]
    [InlineData($"{WavStart} {EightBit} {Data} 02000000 0040", 0, null)]
    public void Bare_samples_and_WAV_files_play_at_their_rate_and_damaged_ones_do_not(
        string hex, int rate, float[]? samples)
    {
        using var server = new SpeechServer(SpeechServer.ReplyWith(Convert.FromHexString(hex.Replace(" ", ""))));
        using var app = Playing(server.Host, new HttpsClient(server.Trust));
        app.Tap("Speaker");

        // SingleOrDefault throws on a second effect, so this also checks that the button adds no
        // click of its own to the speech.
        var clip = app.Effects.SingleOrDefault();
        var played = clip is null ? null : new float[clip.SampleCount];
        clip?.Read(0, played);
        Assert.Single(server.Requests);
        Assert.Equal(rate, clip?.SampleRate ?? 0);
        Assert.Equal(samples, played);
    }

    [Theory]
    [InlineData("<html>"), InlineData(""), InlineData("null"), InlineData("{}"), InlineData("""{"audioContent":7}""")]
    [InlineData("""{"audioContent":"*?"}"""), InlineData("""{"audioContent":""}""")]
    public void A_useless_reply_is_silent(string reply)
    {
        using var server = new SpeechServer(reply);
        AssertSilent(server.Host, new HttpsClient(server.Trust));
        // The request did go out, so the silence comes from how the reply was handled and not from
        // a call that was never made.
        Assert.Single(server.Requests);
    }

    [Theory]
    [InlineData(16_000_000, true, 1), InlineData(16_000_001, true, 0)]
    [InlineData(16_000_000, false, 1), InlineData(16_000_001, false, 0)]
    public void A_reply_over_16_MB_is_silent_whether_or_not_it_states_its_length(int bytes, bool stated, int clips)
    {
        // PadRight adds spaces, which JSON allows after the object, and with plain ASCII one
        // character is one byte. The reply thus stays valid and only its size decides: 16,000,000
        // still plays and one byte more does not. Without a stated length the client can tell only
        // by counting as it reads.
        using var server = new SpeechServer(GoodReply.PadRight(bytes), statesLength: stated);
        using var app = Playing(server.Host, new HttpsClient(server.Trust));
        app.Tap("Speaker");
        Assert.Equal(clips, app.Effects.Count());
    }

    [Theory]
    [InlineData("status", 403), InlineData("status", 307)]
    [InlineData("refused", 200), InlineData("untrusted", 200), InlineData("timeout", 200)]
    public void A_failed_exchange_is_silent(string failure, int status)
    {
        using var server = new SpeechServer(failure == "timeout" ? null : GoodReply, status);
        // Stopping the listener frees the port but leaves Host readable, so the client meets a
        // closed port.
        if (failure == "refused") server.Dispose();
        // Without the server's own trust policy its self-signed certificate is refused. The short
        // limit of 0.3 seconds keeps the test quick when the server never answers.
        AssertSilent(server.Host, new HttpsClient(
            failure == "untrusted" ? null : server.Trust, failure == "timeout" ? TimeSpan.FromSeconds(0.3) : null));
        // The handshake has to fail before the request is sent, because its first line carries the
        // key.
        if (failure == "untrusted") Assert.Empty(server.Requests);
    }

    /// <summary>
    /// A missing host or key just turns speech off, without a log line. A host with a scheme, a
    /// user part or a port that is no number is reported once.
    /// </summary>
    [Theory]
    [InlineData(null, Key, 0), InlineData("speech.example", null, 0)]
    [InlineData("https://speech.example", Key, 1), InlineData("a@speech.example", Key, 1), InlineData("a:b", Key, 1)]
    public void Without_a_host_and_a_key_there_is_no_button(string? host, string? key, int errors)
    {
        List<string> log = [];
        var service = SpeechService.From(host, key, new Log(log.Add));
        using var app = new TestApp(scenes: new SceneCatalogue(speech: service).Build);
        app.Open(Game.Counting);
        Assert.False(app.Shows("Speaker"));
        Assert.Equal(errors, log.Count);
        // This piece of the key reads the same raw and escaped, so the check catches both forms in
        // the log.
        Assert.DoesNotContain(log, line => line.Contains("cret"));
    }

    private static void AssertSilent(string host, HttpsClient http)
    {
        using var app = Playing(host, http);
        app.Tap("Speaker");
        Assert.Empty(app.Effects);
        Assert.Empty(app.Log);
    }

    private static TestApp Playing(string host, HttpsClient http)
    {
        // Any line the service logs fails the test at once, so these tests also show that a host
        // with a port is accepted without complaint.
        var service = SpeechService.From(host, Key, new Log(Assert.Fail));
        var app = new TestApp(scenes: new SceneCatalogue(speech: service) { Http = http }.Build);
        app.Open(Game.Counting);
        app.Frames(3);
        // Clears the sounds and log lines from opening the game, so that the tests count only what
        // the speaker button causes. The caller owns the returned app and disposes it.
        app.Forget();
        return app;
    }
}
