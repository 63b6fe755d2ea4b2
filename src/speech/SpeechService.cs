namespace Cardlings.Speech;

/// <summary>Where speech is synthesised. Not a record, so that printing it can never show the key.</summary>
public sealed class SpeechService
{
    private SpeechService(string host, string apiKEY) =>
        apiURL = new Uri($"https://{host}/v1beta1/text:synthesize?key={Uri.EscapeDataString(apiKEY)}");

    internal Uri apiURL { get; }

    /// <summary>The service that the two settings describe; none if one is missing or the host is not a host.</summary>
    public static SpeechService? From(string? host, string? key, Log log)
    {
        if (string.IsNullOrEmpty(host) || string.IsNullOrEmpty(key)) return null;
        if (!host.Any("/\\@?# ".Contains) && Uri.TryCreate($"https://{host}/", UriKind.Absolute, out _))
            return new SpeechService(host, key);
        log.Error("Speech is off: its host must be given as host or host:port.");
        return null;
    }
}
