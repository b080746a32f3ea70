using Selvane.Engine.Localization;
using Selvane.Training.Detection.Clues;
using Selvane.Training.Shell.Startup;

namespace Selvane.Tests.Training.Results;

/// <summary>Creates persistent managers as start-up does, with small fixtures for content.</summary>
internal static class Managers
{
    public static T Create<T>(Func<T> build) where T : Manager<T>
    {
        new Template<T>(build).Original.Require<T>().Create(null);
        return Manager<T>.GetInstance();
    }

    public static T CreateBare<T>(Func<T> make) where T : Manager<T> => Create(() => new SceneObject(typeof(T).Name).Add(make()));

    /// <summary>Each clue's id and title term is its kind's name.</summary>
    public static ClueManager Clues(params EWaterTreatmentClues[] kinds) => CreateBare(() => new ClueManager
    {
        m_clueDataList = [.. kinds.Select(Clue)],
        m_firstClueFoundClueData = Clue(EWaterTreatmentClues.TimeToCheckFirstAlert),
        m_plantStoppedClueData = Clue(EWaterTreatmentClues.TotalReactionTime),
        m_goodClueLocalized = "Good",
        m_badClueLocalized = "Bad",
    });

    /// <summary>Plays in French, where every text is its English one in capitals.</summary>
    public static void SpeakFrench(Dictionary<string, string> english)
    {
        var french = english.ToDictionary(text => text.Key, text => text.Value.ToUpperInvariant());
        Localizer.Languages = [new Language("en", "English", english), new Language("fr", "French", french)];
        Localizer.CurrentCode = "fr";
    }

    private static ClueData Clue(EWaterTreatmentClues kind) =>
        new() { m_clueID = $"{kind}", m_clueType = kind, m_titleLocalized = $"{kind}", m_infoLocalized = "" };
}
