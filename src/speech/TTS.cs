using System.Text.Json;

namespace Cardlings.Speech;

/// <summary>
/// Speaks a text through a speech service. The frame waits for the reply, and a failure is simply silent.
/// </summary>
public sealed partial class TTS(SpeechService service, HttpsClient http) : LongLived<TTS>
{
    private const float VolumeScale = 0.7f;

    public required SoundSource audioSource { get; init; }

    public void CreateAudio(string text)
    {
        if (TextToSpeechPost(Init(text)) is not { } reply) return;
        if (AudioBytesOf(reply) is not { } bytes) return;
        if (SpeechAudio.Decode("audioContent", bytes) is { } clip) audioSource.PlayOnce(clip, VolumeScale);
    }

    /// <summary>Posts a record as JSON. Gives the body of the reply, or nothing if the exchange fails.</summary>
    public string? TextToSpeechPost(object data)
    {
        var body = JsonSerializer.SerializeToUtf8Bytes(data, Wire.Options);
        try
        {
            return http.Post(service.apiURL, "application/json", body);
        }
        catch (HttpRequestException)
        {
            return null;
        }
    }

    private static SetTextToSpeech Init(string text) => new(
        new SetInput(text),
        new SetVoice("ko-KR", "ko-KR-Wavenet-A", "FEMALE"),
        new SetAudioConfig("LINEAR16", speakingRate: 1, pitch: 0, volumeGainDb: 0));

    private static byte[]? AudioBytesOf(string reply)
    {
        try
        {
            var content = JsonSerializer.Deserialize<GetContent>(reply, Wire.Options)?.audioContent;
            return content is null ? null : Convert.FromBase64String(content);
        }
        catch (Exception failure) when (failure is JsonException or FormatException)
        {
            return null;
        }
    }
}
