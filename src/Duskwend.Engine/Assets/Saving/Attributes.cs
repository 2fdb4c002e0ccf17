namespace Duskwend.Engine;

/// <summary>
/// On a property or a private field: it is saved and copied, as public fields are without being asked.
/// On a class or struct: its values, and those of its subclasses, can be saved inside a component or an asset.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavedAttribute : Attribute;

/// <summary>A public field that holds state of the running game, and is neither saved nor copied.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotSavedAttribute : Attribute;

/// <summary>A method that content may name in a <see cref="MethodCall"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CallableAttribute : Attribute;
