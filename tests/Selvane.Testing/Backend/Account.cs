using System.Security.Cryptography;

namespace Selvane.Testing.Backend;

/// <summary>A trainee whom the test back-end knows.</summary>
public sealed class Account
{
    public string Email { get; set; } = "robin@plant.example";

    public string Password { get; set; } = NewPassword();

    public string GivenName { get; set; } = "Robin";

    public string FamilyName { get; set; } = "Marsh";

    public string FullName => $"{GivenName} {FamilyName}";

    /// <summary>One that is easy to type, and hard to guess.</summary>
    public static string NewPassword() => RandomNumberGenerator.GetString("abcdefghkmnpqrstuvwxyz23456789", 10);
}
