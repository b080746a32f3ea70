namespace Selvane.Training.Backend;

/// <summary>What tells the account that a sign-in signed in from any other, as far as the provider and the service say.</summary>
/// <param name="Subject">The provider's own name for the account: the <c>sub</c> of its ID token.</param>
/// <param name="ProfileId">The id of the service's profile.</param>
/// <param name="Email">The e-mail address that the provider gave, or else the one that the password went with.</param>
public sealed record AccountIdentity(string? Subject, string? ProfileId, string? Email)
{
    /// <summary>
    /// Whether both are one account, as the first of the subject, the profile's id and the e-mail address that is known for
    /// both tells. Names decide nothing, since two people may share one. Where nothing is known for both, they are not one
    /// account: a service that leaves everything out must not let one trainee take another's results over.
    /// </summary>
    public bool IsSameAccountAs(AccountIdentity _other)
    {
        if (Known(Subject) && Known(_other.Subject))
            return Subject == _other.Subject;
        if (Known(ProfileId) && Known(_other.ProfileId))
            return ProfileId == _other.ProfileId;
        return Known(Email) && Known(_other.Email)
            && string.Equals(Email.Trim(), _other.Email.Trim(), StringComparison.OrdinalIgnoreCase);
    }

    private static bool Known([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? _key) =>
        !string.IsNullOrWhiteSpace(_key);
}
