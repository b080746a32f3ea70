namespace Selvane.Toolbox.Common;

/// <summary>Marks a field of an enumeration's type as holding a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlags : Attribute;
