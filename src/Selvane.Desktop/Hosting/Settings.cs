using System.Collections;
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Configuration;
using Selvane.Engine.Net;
using Selvane.Training.Backend;

namespace Selvane.Desktop.Hosting;

/// <summary>
/// What whoever installs the game may set, in <c>selvane.json</c> or, overriding that, in <c>SELVANE_</c> variables.
/// </summary>
public sealed record Settings(string DataFolder, BackendSettings Backend)
{
    private const string FileName = "selvane.json";
    private const string VariablePrefix = "SELVANE_";

    private const string AddressLike = "an http or https address, such as \"https://training.example\"";

    private static readonly string[] Hosts =
    [
        nameof(BackendSettings.ServiceHost), nameof(BackendSettings.IdentityHost), nameof(BackendSettings.RelayHost),
        nameof(BackendSettings.ResultsHost),
    ];

    private static readonly string[] Known =
    [
        nameof(DataFolder), .. Hosts, nameof(BackendSettings.ApiKey), nameof(BackendSettings.ClientId),
        nameof(BackendSettings.Scope),
    ];

    /// <summary>What the log is to say once it is open, such as a setting that the game does not know and ignores.</summary>
    public IReadOnlyList<string> Warnings { get; init; } = [];

    /// <summary>Reads the settings that belong to the executable in a folder.</summary>
    /// <param name="variables">The environment, of which only the <c>SELVANE_</c> variables count.</param>
    /// <exception cref="SettingsException">
    /// The file is there, but cannot be read; or a setting, in the file or a variable, cannot serve as it stands.
    /// </exception>
    public static Settings Read(string folder, IDictionary variables) => ReadFile(Path.Combine(folder, FileName), variables);

    /// <summary>Reads a file such as <c>selvane.json</c>, whatever its name. One that is not there sets nothing.</summary>
    /// <inheritdoc cref="Read"/>
    public static Settings ReadFile(string path, IDictionary variables)
    {
        var overrides = Overrides(variables);
        var values = ReadValues(path, overrides);
        var warnings = new List<string>();
        foreach (var (name, kind) in NamesInFile(path))
        {
            if (KnownAs(name) is null)
                warnings.Add($"The settings file {path} names {Unknown(name)}");
            else if (kind is not (JsonValueKind.String or JsonValueKind.Null))
                throw Unusable(values, $"The setting {name} in {path} must be text in double quotes, not {KindOf(kind)}.");
        }

        foreach (var name in overrides.Keys.Where(name => KnownAs(name) is null))
            warnings.Add($"The variable {VariablePrefix}{name} names {Unknown(name)}");
        foreach (var host in Hosts)
        {
            if (Value(values, host) is { } address && !Web.IsAddress(address.Trim()))
            {
                var where = overrides.ContainsKey(host)
                    ? $"The variable {VariablePrefix}{host}"
                    : $"The setting {host} in {path}";
                throw Unusable(values, $"{where} must be {AddressLike}, not \"{address}\".");
            }
        }

        var defaults = new BackendSettings();
        return new Settings(
            DataFolderIn(values),
            new BackendSettings
            {
                ServiceHost = Value(values, nameof(defaults.ServiceHost)) ?? defaults.ServiceHost,
                IdentityHost = Value(values, nameof(defaults.IdentityHost)) ?? defaults.IdentityHost,
                RelayHost = Value(values, nameof(defaults.RelayHost)) ?? defaults.RelayHost,
                ResultsHost = Value(values, nameof(defaults.ResultsHost)) ?? defaults.ResultsHost,
                ApiKey = Value(values, nameof(defaults.ApiKey)) ?? defaults.ApiKey,
                ClientId = Value(values, nameof(defaults.ClientId)) ?? defaults.ClientId,
                Scope = Value(values, nameof(defaults.Scope)) ?? defaults.Scope,
            })
        {
            Warnings = warnings,
        };
    }

    /// <summary>The settings of a file that has been read as configuration, with the kind of each value.</summary>
    private static IEnumerable<(string Name, JsonValueKind Kind)> NamesInFile(string path)
    {
        if (!File.Exists(path))
            return [];

        // Read as the configuration reads it, which has already found it sound.
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        using var document = JsonDocument.Parse(File.ReadAllBytes(path), options);
        return [.. document.RootElement.EnumerateObject().Select(setting => (setting.Name, setting.Value.ValueKind))];
    }

    /// <summary>The setting by that name, whose case does not matter, as it does not to the configuration.</summary>
    private static string? KnownAs(string name) =>
        Known.FirstOrDefault(known => known.Equals(name, StringComparison.OrdinalIgnoreCase));

    private static string Unknown(string name) =>
        Nearest(name) is { } meant
            ? $"a setting {name}, which Selvane does not know and ignores. Did you mean {meant}?"
            : $"a setting {name}, which Selvane does not know and ignores.";

    /// <summary>The known setting that a misspelling most likely meant: one within a few typing slips.</summary>
    private static string? Nearest(string name)
    {
        var (best, distance) = Known.Select(known => (known, Distance(name.ToUpperInvariant(), known.ToUpperInvariant())))
            .MinBy(candidate => candidate.Item2);
        return distance <= Math.Max(2, best.Length / 4) ? best : null;
    }

    /// <summary>The fewest letters that must be put in, taken out, changed or swapped to make one text the other.</summary>
    private static int Distance(string a, string b)
    {
        var d = new int[a.Length + 1, b.Length + 1];
        for (var i = 0; i <= a.Length; i++)
            d[i, 0] = i;
        for (var j = 0; j <= b.Length; j++)
            d[0, j] = j;
        for (var i = 1; i <= a.Length; i++)
        {
            for (var j = 1; j <= b.Length; j++)
            {
                var change = a[i - 1] == b[j - 1] ? 0 : 1;
                d[i, j] = Math.Min(Math.Min(d[i - 1, j] + 1, d[i, j - 1] + 1), d[i - 1, j - 1] + change);
                if (i > 1 && j > 1 && a[i - 1] == b[j - 2] && a[i - 2] == b[j - 1])
                    d[i, j] = Math.Min(d[i, j], d[i - 2, j - 2] + 1);
            }
        }

        return d[a.Length, b.Length];
    }

    private static string KindOf(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Array => "a list",
        JsonValueKind.Object => "an object",
        JsonValueKind.Number => "a number",
        _ => "true or false",
    };

    /// <summary>A start that stops for a setting; its log goes where the settings, if they can, would have it.</summary>
    private static SettingsException Unusable(IConfiguration values, string message) => new(message, LogFolderIn(values));

    /// <summary>
    /// The game's variables, by the names that the file gives the same settings. Names differ in case on some systems
    /// only, where the last of two alike wins.
    /// </summary>
    private static Dictionary<string, string?> Overrides(IDictionary variables)
    {
        var overrides = new Dictionary<string, string?>(StringComparer.OrdinalIgnoreCase);
        foreach (DictionaryEntry variable in variables)
        {
            if (variable.Key is string name && name.StartsWith(VariablePrefix, StringComparison.OrdinalIgnoreCase))
                overrides[name[VariablePrefix.Length..]] = variable.Value?.ToString();
        }

        return overrides;
    }

    private static IConfiguration ReadValues(string path, Dictionary<string, string?> overrides)
    {
        try
        {
            return new ConfigurationBuilder().AddJsonFile(path, optional: true).AddInMemoryCollection(overrides).Build();
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // The log of the failed start still goes where the variables, or the custom of the system, would have it.
            var variables = new ConfigurationBuilder().AddInMemoryCollection(overrides).Build();
            throw new SettingsException(
                $"The settings file {path} cannot be read: {Reason(failure.GetBaseException(), path)}", LogFolderIn(variables));
        }
    }

    private static string Reason(Exception failure, string path) => failure switch
    {
        JsonException { LineNumber: { } line, BytePositionInLine: { } bytes } =>
            $"it is not valid JSON at line {line + 1}, column {ColumnOf(path, (int)line, (int)bytes)}.",
        _ => failure.Message,
    };

    /// <summary>
    /// Where on its line an editor shows a place that the JSON reader counts in bytes: in characters, from 1. The reader
    /// skips a byte order mark, and so do the file's lines.
    /// </summary>
    private static int ColumnOf(string path, int line, int bytes)
    {
        var text = Encoding.UTF8.GetBytes(File.ReadLines(path).ElementAtOrDefault(line) ?? "");
        return Encoding.UTF8.GetCharCount(text, 0, Math.Min(bytes, text.Length)) + 1;
    }

    /// <exception cref="SettingsException">The system refuses the name of the folder that is set.</exception>
    private static string DataFolderIn(IConfiguration values)
    {
        var chosen = Value(values, nameof(DataFolder)) ?? UsualDataFolder;
        try
        {
            return Path.GetFullPath(chosen);
        }
        catch (ArgumentException)
        {
            // A character such as NUL would end the message box's text where it stands.
            var shown = string.Concat(chosen.Select(letter => char.IsControl(letter) ? $"\\u{(int)letter:X4}" : $"{letter}"));
            throw new SettingsException(DataFolderProbe.Unusable(shown, "the system refuses its name."), UsualDataFolder);
        }
    }

    /// <summary>The data folder, or the usual one where the system refuses the name of the one that is set.</summary>
    private static string LogFolderIn(IConfiguration values)
    {
        try
        {
            return DataFolderIn(values);
        }
        catch (SettingsException refused)
        {
            return refused.DataFolder;
        }
    }

    private static string UsualDataFolder => Path.GetFullPath(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Selvane"));

    private static string? Value(IConfiguration values, string key) =>
        string.IsNullOrWhiteSpace(values[key]) ? null : values[key];
}

public sealed class SettingsException(string message, string dataFolder) : Exception(message)
{
    /// <summary>Where the log of the run that could not start goes.</summary>
    public string DataFolder { get; } = dataFolder;
}
