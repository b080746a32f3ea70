using Microsoft.Extensions.Configuration;
using Selvane.Training.Backend;

namespace Selvane.Desktop.Hosting;

/// <summary>
/// What whoever installs the game may set, in <c>selvane.json</c> or, overriding that, in <c>SELVANE_</c> variables.
/// </summary>
public sealed record Settings(string DataFolder, BackendSettings Backend)
{
    private const string FileName = "selvane.json";

    /// <summary>Reads the settings that belong to the executable in a folder.</summary>
    /// <exception cref="SettingsException">The file is there, but cannot be read.</exception>
    public static Settings Read(string folder)
    {
        var values = ReadValues(Path.Combine(folder, FileName));
        var defaults = new BackendSettings();
        var usualDataFolder = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

        return new Settings(
            Path.GetFullPath(Value(nameof(DataFolder)) ?? Path.Combine(usualDataFolder, "Selvane")),
            new BackendSettings
            {
                ServiceHost = Value(nameof(defaults.ServiceHost)) ?? defaults.ServiceHost,
                IdentityHost = Value(nameof(defaults.IdentityHost)) ?? defaults.IdentityHost,
                RelayHost = Value(nameof(defaults.RelayHost)) ?? defaults.RelayHost,
                ResultsHost = Value(nameof(defaults.ResultsHost)) ?? defaults.ResultsHost,
                ApiKey = Value(nameof(defaults.ApiKey)) ?? defaults.ApiKey,
                ClientId = Value(nameof(defaults.ClientId)) ?? defaults.ClientId,
                Scope = Value(nameof(defaults.Scope)) ?? defaults.Scope,
            });

        string? Value(string key) => string.IsNullOrWhiteSpace(values[key]) ? null : values[key];
    }

    private static IConfiguration ReadValues(string path)
    {
        try
        {
            return new ConfigurationBuilder().AddJsonFile(path, optional: true).AddEnvironmentVariables("SELVANE_").Build();
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"The settings file {path} cannot be read: {failure.GetBaseException().Message}");
        }
    }
}

public sealed class SettingsException(string message) : Exception(message);
