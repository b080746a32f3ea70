using System.Buffers.Text;
using System.Text;

namespace Selvane.Training.Backend;

/// <summary>What an ID token says of whom the provider signed in (OpenID Connect Core §2).</summary>
public sealed class IdTokenClaims
{
    /// <summary>The provider's own, lasting name for the account.</summary>
    public string? sub;
    public string? email;

    /// <summary>
    /// The claims of an ID token that came in a token answer, straight from the provider over a connection that the client
    /// checked: that stands in for checking its signature (OpenID Connect Core §3.1.3.7). None when it is not a signed token.
    /// </summary>
    public static IdTokenClaims? Read(string? _idToken)
    {
        if (_idToken?.Split('.') is not [_, var payload, _])
            return null;
        try
        {
            return Json.TryRead<IdTokenClaims>(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(payload)));
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
