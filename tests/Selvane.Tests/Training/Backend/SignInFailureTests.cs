/*
 * Checks two decisions about sign-ins as plain tables, without a host or a back-end: whether a
 * failure is put down to the credentials or the connection, and whether two identities belong to
 * one account. Each row builds its objects from the literals and asks one question. The rows
 * depend on the order in which the code under test weighs its criteria, so a change of that order
 * shows up in the rows where two criteria disagree.
 */
using Selvane.Training.Backend;

namespace Selvane.Tests.Training.Backend;

public sealed class SignInFailureTests
{
    /// <summary>
    /// Only the Grant stage can be blamed. There, 400 needs invalid_grant, while 401 also counts
    /// without an error name, and 403 does not count even with invalid_grant. Status 0 counts as a
    /// lost connection unless the message speaks of SSL, a certificate or an invalid token
    /// response. With 401 the message has no say, as the row with SSL shows.
    /// </summary>
    [Theory]
    [InlineData(SignInStage.Grant, 401, ZephServiceClient.k_sErrorInvalidGrant, "", true)]
    [InlineData(SignInStage.Grant, 400, ZephServiceClient.k_sErrorInvalidGrant, "", true)]
    [InlineData(SignInStage.Grant, 401, null, "SSL", true)]
    [InlineData(SignInStage.Grant, 401, "invalid_client", "", false)]
    [InlineData(SignInStage.Grant, 400, "unauthorized_client", "", false)]
    [InlineData(SignInStage.Grant, 400, "invalid_scope", "", false)]
    [InlineData(SignInStage.Grant, 400, null, "", false)]
    [InlineData(SignInStage.Grant, 403, ZephServiceClient.k_sErrorInvalidGrant, "", false)]
    [InlineData(SignInStage.Grant, 200, null, "Invalid token response: the token is of the type DPoP, not Bearer", false)]
    [InlineData(SignInStage.Grant, 0, null, "", true)]
    [InlineData(SignInStage.Grant, 0, null, "Name or service not known", true)]
    [InlineData(SignInStage.Grant, 0, null, "The SSL connection could not be established", false)]
    [InlineData(SignInStage.Grant, 0, null, "Curl error 60: the Certificate has expired", false)]
    [InlineData(SignInStage.Grant, 0, null, "Invalid token response: <html>", false)]
    [InlineData(SignInStage.Profile, 401, null, "The profile could not be read. HTTP GET /lite/profile -> 401.", false)]
    [InlineData(SignInStage.Profile, 0, null, "The profile could not be read. Name or service not known", false)]
    [InlineData(SignInStage.Account, 0, null, ApiManager.k_sErrorOtherAccount, false)]
    public void OnlySomeFailuresAreBlamedOnThePasswordOrTheConnection(
        SignInStage stage, long status, string? oauthError, string message, bool isBlamed) =>
        Assert.Equal(isBlamed, new SignInFailure(stage, status, oauthError, message).IsIdsOrConnectionError());

    /// <summary>
    /// The keys are subject, id and email, in that order. In the first row equal subjects outweigh
    /// different ids and emails; in the third one subject is unknown, so the equal ids decide.
    /// Emails match despite capitals and a space at the end. Blank keys count as unknown, so even
    /// two identical blank accounts differ.
    /// </summary>
    [Theory]
    [InlineData("sub-1 id-1 robin@plant.example", "sub-1 id-2 sam@plant.example", true)]
    [InlineData("sub-1 id-1 robin@plant.example", "sub-2 id-1 robin@plant.example", false)]
    [InlineData("- id-1 robin@plant.example", "sub-2 id-1 sam@plant.example", true)]
    [InlineData("- id-1 robin@plant.example", "- id-2 robin@plant.example", false)]
    [InlineData("- - Robin@Plant.example", "sub-2 - robin@plant.example ", true)]
    [InlineData("- - robin@plant.example", "- - sam@plant.example", false)]
    [InlineData("sub-1 - -", "- id-1 -", false)]
    [InlineData("- - -", "- - -", false)]
    [InlineData("_ _ _", "_ _ _", false)]
    public void TheFirstKeyThatBothAccountsHaveDecidesAndWithoutOneTheyDiffer(string first, string second, bool isSame)
    {
        Assert.Equal(isSame, Account(first).IsSameAccountAs(Account(second)));
        // The answer must not depend on which account is asked.
        Assert.Equal(isSame, Account(second).IsSameAccountAs(Account(first)));

        // "-" stands for a key that is not known, and "_" for one that is blank.
        static AccountIdentity Account(string keys) =>
            keys.Split(' ', 3).Select(key => key switch { "-" => null, "_" => " ", _ => key }).ToArray() is
                [var subject, var id, var email]
                ? new AccountIdentity(subject, id, email)
                : throw new ArgumentException(keys);
    }
}
