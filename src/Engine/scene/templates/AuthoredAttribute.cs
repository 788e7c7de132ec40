namespace Engine;

/// <summary>
/// On a private field: a template's copy takes it over, as it does public and internal fields.
/// On a plain class: a copy gets an instance of its own, where it would otherwise share the template's.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>A member, or every member of this class, that starts fresh in a template's copy.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class RunTimeAttribute : Attribute;
