namespace Core.Ai.Behaviours;

/// <summary>What a node's caption shows of its parameters: a variable's name, or else the literal value.</summary>
public static class BBParameterExtension
{
    public static string GetInfo<T>(this Parameter<T> parameter) => parameter.ToString();

    public static string GetInfoAndValue<T>(this Parameter<T> parameter) => parameter.ToString();
}
