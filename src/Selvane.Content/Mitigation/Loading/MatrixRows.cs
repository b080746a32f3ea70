/*
 * Turns the entries of the matrix file into the rows of the board and the questions of the two
 * assessments. Load reads the file once, makes an asset of each entry for the board, and makes
 * further assets of the entries that have wording for an assessment. Asset gives a row the same
 * four answers each time, so only the question text differs. The lists keep the order of the file.
 */
using Selvane.Content.Kit;
using Selvane.Content.Loading;
using Selvane.Engine.Localization;
using Selvane.Training.Mitigation.Matrix;

namespace Selvane.Content.Mitigation.Loading;

/// <summary>The rows of the matrix board, and the notepad's questions about them in each assessment.</summary>
public sealed record MatrixRows(
    List<CyberSecurityAssessmentInfosSO> OnBoard,
    List<EMatrixElementName> NotAsked,
    List<CyberSecurityAssessmentInfosSO> FirstQuestions,
    List<CyberSecurityAssessmentInfosSO> SecondQuestions)
{
    private const string File = "mitigation/matrix.yaml";

    internal static MatrixRows Load(ContentLibrary library)
    {
        var entries = library.Read<List<Entry>>(File);
        // The board shows an entry's label as its question. An entry with a finding also puts its
        // row among those not asked.
        return new MatrixRows(
            entries.ConvertAll(entry => Asset(library, entry, entry.Label)),
            [.. entries.Where(entry => entry.Finding is not null).Select(entry => entry.Row)],
            Questions(MatrixQuestion.s_firstAssessment, "first", entry => entry.First),
            Questions(MatrixQuestion.s_secondAssessment, "second", entry => entry.Second));

        List<CyberSecurityAssessmentInfosSO> Questions(MatrixQuestion[] asked, string key, Func<Entry, LocalizedString?> wording)
        {
            var worded = entries.FindAll(entry => wording(entry) is not null);
            // Except leaves the asked rows without wording: if two rows are asked and one is
            // worded, the other is reported.
            foreach (var row in asked.Select(question => question.Row).Except(worded.Select(entry => entry.Row)))
                library.Report(ContentFolder.OriginOf(File), $"The row {row} needs a \"{key}\" question: the notepad asks it.");
            return worded.ConvertAll(entry => Asset(library, entry, wording(entry)!.Value));
        }
    }

    // A row that is not asked takes the value Low for the IT manager, so that is where its finding goes.
    private static CyberSecurityAssessmentInfosSO Asset(ContentLibrary library, Entry entry, LocalizedString question) => new()
    {
        Name = entry.Row.ToString(),
        m_eMatrixElementName = entry.Row,
        m_questionNameLocalized = question,
        m_elementsData =
        [
            entry.Finding is { } finding
                ? new(EMatrixElementState.Low, finding, Theme.Paper)
                : new(EMatrixElementState.Low, library.Term("S3_Matrix_Low"), Theme.Success),
            new(EMatrixElementState.Mid, library.Term("S3_Matrix_Mid"), Theme.Warning),
            new(EMatrixElementState.High, library.Term("S3_Matrix_High"), Theme.Danger),
            new(EMatrixElementState.Unknown, library.Term("S3_Matrix_Unknown"), Theme.MutedInk),
        ],
    };

    /// <summary>
    /// First, Second and Finding may be left out. Without First or Second the row has no question
    /// in that assessment, and without Finding its Low answer shows the common term.
    /// </summary>
    private sealed record Entry(
        EMatrixElementName Row,
        LocalizedString Label,
        LocalizedString? First = null,
        LocalizedString? Second = null,
        LocalizedString? Finding = null);
}
