/// <summary>Marks a node that the catalogue addresses.</summary>
public sealed class AssetAddressDummy : Component;

/// <summary>Marks a node that belongs with its parent.</summary>
public sealed class LinkedChild : Component;

/// <summary>Marks the place where a new screen is to go.</summary>
public sealed class CreateNewGui : Component;

/// <summary>Marks a field that a designer may look at but should not set.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DisplayOnlyAttribute : Attribute;
