using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cardlings.Speech;

// The request and the reply, named as the service names them.
public sealed partial class TTS
{
    public sealed record SetTextToSpeech(SetInput input, SetVoice voice, SetAudioConfig audioConfig);

    public sealed record SetInput(string text);

    public sealed record SetVoice(string languageCode, string name, string ssmlGender);

    public sealed record SetAudioConfig(string audioEncoding, float speakingRate, int pitch, int volumeGainDb);

    public sealed record GetContent(string? audioContent);

    private static class Wire
    {
        public static readonly JsonSerializerOptions Options = new()
        {
            IncludeFields = true,
            // Letters travel as UTF-8. The default would escape them for the sake of HTML.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            Converters = { new FloatWithPoint() },
        };
    }

    /// <summary>Writes a whole float as 1.0 where the default writes 1.</summary>
    private sealed class FloatWithPoint : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.ToString(float.IsInteger(value) ? "0.0" : "R", CultureInfo.InvariantCulture));
    }
}
