namespace Selvane.Engine.Localization;

/// <param name="Code">Such as "fr".</param>
/// <param name="Name">In English, such as "French".</param>
/// <param name="Texts">By term.</param>
public sealed record Language(string Code, string Name, IReadOnlyDictionary<string, string> Texts);
