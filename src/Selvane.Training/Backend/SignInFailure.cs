namespace Selvane.Training.Backend;

/// <summary>Which step of a sign-in failed.</summary>
public enum SignInStage
{
    /// <summary>Getting the tokens with the password or the code.</summary>
    Grant,

    /// <summary>Reading the profile, once the tokens were had.</summary>
    Profile,

    /// <summary>Signing in again: someone signed in, but not the account whose results wait.</summary>
    Account,
}

/// <summary>How a sign-in failed, so that the trainee can be told whether it was something they can mend.</summary>
/// <param name="Status">The HTTP status of the answer that failed; 0 when none came.</param>
/// <param name="OAuthError">The identity provider's error code, if it refused the grant with one.</param>
/// <param name="Message">What the sign-in's error callback was told.</param>
public sealed record SignInFailure(SignInStage Stage, long Status, string? OAuthError, string Message)
{
    /// <summary>Failures without a status that are nevertheless no matter of a mistyped password or a lost connection.</summary>
    private static readonly string[] s_technicalFaults = ["certificate", "ssl", "tls", "curl error 60", "invalid token response"];

    /// <summary>Signing in again worked, but for another account than the one whose results wait, which is not used.</summary>
    public bool IsOtherAccount => Stage == SignInStage.Account;

    /// <summary>
    /// Whether the trainee should check what they typed and their connection: the provider refused the grant itself
    /// (invalid_grant, or a bare 401 as our own back-end's provider sends it), or no answer came for want of a
    /// connection. A refusal of this client or of what it asked for, and a profile that cannot be read once the
    /// password was accepted, are faults that the trainee cannot mend.
    /// </summary>
    public bool IsIdsOrConnectionError() => Stage == SignInStage.Grant && Status switch
    {
        0 => !s_technicalFaults.Any(Message.ToLowerInvariant().Contains),
        400 => OAuthError == ZephServiceClient.k_sErrorInvalidGrant,
        401 => OAuthError is null or ZephServiceClient.k_sErrorInvalidGrant,
        _ => false,
    };
}
