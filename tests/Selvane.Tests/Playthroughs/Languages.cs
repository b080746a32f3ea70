using Selvane.Content.Shell.Entrance;

namespace Selvane.Tests.Playthroughs;

/// <summary>For a theory that plays once in each language that the game offers.</summary>
internal static class Languages
{
    public static TheoryData<string> All => [.. LanguagePanels.OwnNames.Keys];
}
