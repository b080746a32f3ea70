using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Training.Backend;

namespace Selvane.Training.Interface.SignIn;

/// <summary>What a page that shows a code to confirm on a phone does with it, wherever the page stands.</summary>
public static class PhoneCode
{
    /// <summary>Ends silently at zero: whether the code has run out is for the back-end to say.</summary>
    public static IEnumerator<Wait> CountDown(Label? _text, int _iSeconds)
    {
        var start = Time.Real;
        while (true)
        {
            var iLeft = (int)Math.Max(0, Math.Ceiling(_iSeconds - (Time.Real - start)));
            _text?.Text = $"{iLeft / 60}:{iLeft % 60:00}";
            if (iLeft == 0)
                yield break;
            yield return Wait.RealSeconds(1);
        }
    }

    /// <summary>The status that tells the trainee why the sign-in by phone ended; the generic text shows the error.</summary>
    public static LocalizedString StatusFor(
        string _error, LocalizedString _expired, LocalizedString _denied, LocalizedString _unavailable,
        LocalizedString _generic) => _error switch
        {
            ZephServiceClient.k_sErrorExpiredToken => _expired,
            ZephServiceClient.k_sErrorAccessDenied => _denied,
            ZephServiceClient.k_sErrorUnauthorizedClient => _unavailable,
            _ => _generic,
        };

    /// <summary>A new code cannot help where the provider lets no phone sign in at all.</summary>
    public static bool OffersNewCode(string _error) => _error != ZephServiceClient.k_sErrorUnauthorizedClient;
}
