using Selvane.Engine.UI;

namespace Selvane.Training.Interface.SignIn;

/// <summary>A bar that fills, and stays full for a moment before anything else happens.</summary>
public sealed class UILoadingScreen : UIBase
{
    private const float k_fHoldSeconds = 1;

    public required Image m_loadingImage;

    public void StartLoginAnimation(float _fMinAnimationTime, Action? _animationCallback) =>
        StartRoutine(Fill(_fMinAnimationTime, _animationCallback));

    private IEnumerator<Wait> Fill(float _fSeconds, Action? _onFull)
    {
        m_loadingImage.FillAmount = 0;
        for (var fElapsed = 0f; fElapsed < _fSeconds;)
        {
            fElapsed += Time.Delta;
            m_loadingImage.FillAmount = fElapsed / _fSeconds;
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(k_fHoldSeconds);
        m_loadingImage.FillAmount = 1;
        _onFull?.Invoke();
    }
}
