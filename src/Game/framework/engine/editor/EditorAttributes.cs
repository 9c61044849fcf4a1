namespace Engine;

/// <summary>Shows a field in the editor without letting it be changed there.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;

/// <summary>Shows a text field in the editor masked, as a password is.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PasswordFieldAttribute : Attribute;
