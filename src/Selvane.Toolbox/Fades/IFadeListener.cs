namespace Selvane.Toolbox.Fades;

/// <summary>Follows the opacity of one kind of fade.</summary>
public interface IFadeListener
{
    void Subscribe();

    void Unsubscribe();

    /// <param name="bIsFading">The overlay can be seen.</param>
    /// <param name="fValue">Its opacity.</param>
    void UpdateFade(bool bIsFading, float fValue);
}
