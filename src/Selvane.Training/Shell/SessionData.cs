/*
 * Keeps a handful of static values that scenes read and write through plain accessors; nothing
 * announces a change, so a reader sees only the value at the moment it asks. StaticState.Reset
 * calls Reset here to restore the initial values.
 */
using Selvane.Engine.Graphics;

namespace Selvane.Training.Shell;

/// <summary>The few facts that one run of the application shares across all scenes. None of it is saved.</summary>
public static class SessionData
{
    private static bool m_bIsDemo;
    private static string m_currentLang = "en";
    private static Picture? m_currentLangFlag;
    private static bool m_bLangAlreadySelected;
    private static bool m_bHasConsentQuestions;

    public static bool IsDemo() => m_bIsDemo;

    public static void SetDemoMode(bool _bState) => m_bIsDemo = _bState;

    public static void SetLang(string _code, Picture? _flag)
    {
        m_currentLang = _code;
        m_currentLangFlag = _flag;
        // Set even when the code passed is "en", so a deliberate choice can be told from the
        // untouched default.
        m_bLangAlreadySelected = true;
    }

    public static string GetLang() => m_currentLang;

    public static Picture? GetLangflag() => m_currentLangFlag;

    public static bool LangAlreadySelected() => m_bLangAlreadySelected;

    public static bool HasConsentQuestions() => m_bHasConsentQuestions;

    public static void SetHasConsentQuestions(bool _bState) => m_bHasConsentQuestions = _bState;

    internal static void Reset()
    {
        SetLang("en", null);
        // Has to follow SetLang, which turns m_bLangAlreadySelected on.
        m_bIsDemo = m_bLangAlreadySelected = m_bHasConsentQuestions = false;
    }
}
