namespace Selvane.Training.Results;

/// <summary>One column of the results file.</summary>
internal readonly record struct ResultsColumn(string Header, string Value);
