/*
 * Keeps two static lists of fades and passes each request or question to the list of the given
 * type. A BaseFade joins when it is activated and leaves when it is deactivated, provided that
 * m_bUseSingleton is set.
 */
using static Selvane.Toolbox.Fades.FadeCanvas;

namespace Selvane.Toolbox.Fades;

/// <summary>Drives all active fades of a type together. The type is the standard one unless another is named.</summary>
public static class FadeSingleton
{
    private static readonly List<BaseFade> m_fadeStandards = [];
    private static readonly List<BaseFade> m_fadeExamples = [];

    /// <summary>
    /// Returns the live list, not a copy, so a change made by the caller changes the registry.
    /// </summary>
    public static List<BaseFade> GetFadeList(EFadeType _eType = default) =>
        _eType == EFadeType.EFadeType_EXAMPLE_01 ? m_fadeExamples : m_fadeStandards;

    public static void AddFade(BaseFade _fade, EFadeType _eType = default)
    {
        if (!GetFadeList(_eType).Contains(_fade))
            GetFadeList(_eType).Add(_fade);
    }

    public static void RemoveFade(BaseFade _fade, EFadeType _eType = default) => GetFadeList(_eType).Remove(_fade);

    public static int GetNumber(EFadeType _eType = default) => GetFadeList(_eType).Count;

    /// <summary>
    /// Walks a copy, because List.ForEach throws if a fade joins or leaves the list during the
    /// walk.
    /// </summary>
    public static void FadeIn(EFadeType _eType = default) => GetFadeList(_eType).ToList().ForEach(fade => fade.FadeIn());

    public static void FadeOut(EFadeType _eType = default) => GetFadeList(_eType).ToList().ForEach(fade => fade.FadeOut());

    public static bool IsFading(EFadeType _eType = default) => GetFadeList(_eType).Exists(fade => fade.IsFading());

    /// <summary>
    /// One match is enough, and an empty list gives false.
    /// </summary>
    public static bool IsFadeIn(EFadeType _eType = default) => GetFadeList(_eType).Exists(fade => fade.IsFadeIn());

    public static bool IsFadeOut(EFadeType _eType = default) => GetFadeList(_eType).Exists(fade => fade.IsFadeOut());

    /// <summary>
    /// True for an empty list as well.
    /// </summary>
    public static bool AreAllInit(EFadeType _eType = default) => GetFadeList(_eType).TrueForAll(fade => fade.IsInit());
}
