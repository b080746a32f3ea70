using System.Security.Cryptography;

namespace Selvane.Testing.Backend;

/// <summary>The one trainee whom the test back-end knows.</summary>
public sealed class Account
{
    public string Email { get; set; } = "robin@plant.example";

    public string Password { get; set; } = RandomNumberGenerator.GetString("abcdefghkmnpqrstuvwxyz23456789", 10);

    public string GivenName { get; set; } = "Robin";

    public string FamilyName { get; set; } = "Marsh";
}
