namespace Selvane.Training.Questions;

/// <summary>The kind of a question, which chooses its panel.</summary>
public enum EQuestionType
{
    None = 0,
    CheckBox = 1,
    Scale = 2,
}
