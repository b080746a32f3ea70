using Selvane.Engine.Localization;
using Selvane.Toolbox.Values;

namespace Selvane.Training.Mitigation.Matrix;

/// <summary>How one value of a row reads, and the colour of a cell that holds it.</summary>
public readonly record struct MatrixElementData(EMatrixElementState ElementState, LocalizedString TextLocalize, Color Color);

/// <summary>One question of the matrix, with the values that may answer it.</summary>
public sealed class CyberSecurityAssessmentInfosSO : BaseSO
{
    public EMatrixElementName m_eMatrixElementName;
    public LocalizedString m_questionNameLocalized = "";
    public List<MatrixElementData> m_elementsData = [];

    public EMatrixElementName GetElementName() => m_eMatrixElementName;

    public LocalizedString GetQuestionNameLocalized() => m_questionNameLocalized;

    public LocalizedString GetTextByState(EMatrixElementState _eMatrixElementState) => Find(_eMatrixElementState).TextLocalize;

    public Color GetColorByState(EMatrixElementState _eMatrixElementState) => Find(_eMatrixElementState).Color;

    private MatrixElementData Find(EMatrixElementState _eState) =>
        m_elementsData.FirstOrDefault(data => data.ElementState == _eState, new MatrixElementData(_eState, "", Color.Clear));
}
