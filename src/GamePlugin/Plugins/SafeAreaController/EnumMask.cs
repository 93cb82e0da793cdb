/// <summary>Tells an editor that an enumeration field is a bit mask.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumMask : Attribute;
