namespace Selvane.Training.Backend;

/// <summary>Which step of a sign-in failed.</summary>
public enum SignInStage
{
    /// <summary>Getting the tokens with the password or the code.</summary>
    Grant,

    /// <summary>Reading the profile, once the tokens were had.</summary>
    Profile,
}

/// <summary>How a sign-in failed, so that the trainee can be told whether it was something they can mend.</summary>
/// <param name="Status">The HTTP status of the answer that failed; 0 when none came.</param>
/// <param name="OAuthError">The identity provider's error code, if it refused the grant with one.</param>
/// <param name="Message">What the sign-in's error callback was told.</param>
public sealed record SignInFailure(SignInStage Stage, long Status, string? OAuthError, string Message);
