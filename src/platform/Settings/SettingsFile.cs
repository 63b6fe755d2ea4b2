using System.Text.Json;

namespace Cardlings.Platform;

/// <summary>One flat JSON object on disk. Trouble with it costs a log line and never stops the game.</summary>
internal sealed class SettingsFile(string path, Log log)
{
    // Set when a file exists that we could neither read nor move: writing would destroy it unseen.
    private bool leaveAlone;
    private bool hasComplained;

    public Dictionary<string, object> Read()
    {
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path)) ?? KeepAside() : [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            leaveAlone = true;
            log.Error($"The settings cannot be read, so this run uses defaults and saves nothing. {failure.Message}");
            return [];
        }
    }

    public bool TryWrite(Dictionary<string, object> values)
    {
        if (leaveAlone) return false;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            Replace(values);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!hasComplained) log.Error($"The settings cannot be saved. {failure.Message}");
            hasComplained = true;
            return false;
        }
    }

    /// <summary>Renames a draft of this process's own over the file, so no reader ever finds half of one.</summary>
    private void Replace(Dictionary<string, object> values)
    {
        var draft = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            using (var stream = File.Create(draft))
            {
                Write(stream, values);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    private Dictionary<string, object> KeepAside()
    {
        var aside = $"{path}.damaged";
        for (var number = 2; Path.Exists(aside); number++) aside = $"{path}.damaged-{number}";
        File.Move(path, aside);
        log.Error($"The settings were damaged and have been kept as {aside}. Starting with defaults.");
        return [];
    }

    private static Dictionary<string, object>? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var values = new Dictionary<string, object>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                values[member.Name] = member.Value switch
                {
                    { ValueKind: JsonValueKind.String } text => text.GetString()!,
                    { ValueKind: JsonValueKind.Number } number when double.IsFinite(number.GetDouble()) =>
                        number.GetDouble(),
                    var other => new Foreign(other.GetRawText()),
                };
            }
            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static void Write(Stream stream, Dictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            json.WritePropertyName(key);
            if (value is string text) json.WriteStringValue(text);
            else if (value is double number) json.WriteNumberValue(number);
            else json.WriteRawValue(((Foreign)value).Json);
        }
        json.WriteEndObject();
    }

    /// <summary>A value of a type that the store does not know. It is written back as it was found.</summary>
    private sealed record Foreign(string Json);
}
