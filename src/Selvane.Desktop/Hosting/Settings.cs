using System.Collections;
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Configuration;
using Selvane.Training.Backend;

namespace Selvane.Desktop.Hosting;

/// <summary>
/// What whoever installs the game may set, in <c>selvane.json</c> or, overriding that, in <c>SELVANE_</c> variables.
/// </summary>
public sealed record Settings(string DataFolder, BackendSettings Backend)
{
    private const string FileName = "selvane.json";
    private const string VariablePrefix = "SELVANE_";

    /// <summary>Reads the settings that belong to the executable in a folder.</summary>
    /// <param name="variables">The environment, of which only the <c>SELVANE_</c> variables count.</param>
    /// <exception cref="SettingsException">The file is there, but cannot be read.</exception>
    public static Settings Read(string folder, IDictionary variables) => ReadFile(Path.Combine(folder, FileName), variables);

    /// <summary>Reads a file such as <c>selvane.json</c>, whatever its name. One that is not there sets nothing.</summary>
    /// <inheritdoc cref="Read"/>
    public static Settings ReadFile(string path, IDictionary variables)
    {
        var values = ReadValues(path, Overrides(variables));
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
            });
    }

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
                $"The settings file {path} cannot be read: {Reason(failure.GetBaseException(), path)}", DataFolderIn(variables));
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

    private static string DataFolderIn(IConfiguration values)
    {
        var usual = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.GetFullPath(Value(values, nameof(DataFolder)) ?? Path.Combine(usual, "Selvane"));
    }

    private static string? Value(IConfiguration values, string key) =>
        string.IsNullOrWhiteSpace(values[key]) ? null : values[key];
}

public sealed class SettingsException(string message, string dataFolder) : Exception(message)
{
    /// <summary>Where the log of the run that could not start goes.</summary>
    public string DataFolder { get; } = dataFolder;
}
