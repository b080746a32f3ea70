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
    /// <exception cref="SettingsException">The file is there, but cannot be read.</exception>
    public static Settings Read(string folder)
    {
        var values = ReadValues(Path.Combine(folder, FileName));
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

    private static IConfiguration ReadValues(string path)
    {
        try
        {
            return new ConfigurationBuilder().AddJsonFile(path, optional: true).AddEnvironmentVariables(VariablePrefix).Build();
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // The log of the failed start still goes where the variables, or the custom of the system, would have it.
            var variables = new ConfigurationBuilder().AddEnvironmentVariables(VariablePrefix).Build();
            throw new SettingsException(
                $"The settings file {path} cannot be read: {failure.GetBaseException().Message}", DataFolderIn(variables));
        }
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
