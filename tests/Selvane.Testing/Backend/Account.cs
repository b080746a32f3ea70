using System.Security.Cryptography;

namespace Selvane.Testing.Backend;

/// <summary>A trainee whom the test back-end knows.</summary>
public sealed class Account
{
    /// <summary>The identity provider's name for the account, which never changes: the <c>sub</c> of its tokens.</summary>
    public string Subject { get; } = Guid.NewGuid().ToString();

    public string Email { get; set; } = "robin@plant.example";

    public string Password { get; set; } = NewPassword();

    public string GivenName { get; set; } = "Robin";

    public string FamilyName { get; set; } = "Marsh";

    public string FullName => $"{GivenName} {FamilyName}";

    /// <summary>One that is easy to type, and hard to guess.</summary>
    public static string NewPassword() => RandomNumberGenerator.GetString("abcdefghkmnpqrstuvwxyz23456789", 10);
}
