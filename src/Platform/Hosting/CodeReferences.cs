using System.Reflection;
using System.Reflection.Emit;

namespace Platform;

/// <summary>
/// Reads a method's compiled body for the methods, types and fields it names, each resolved as the method's own generic
/// arguments close it.
/// </summary>
internal static class CodeReferences
{
    private const byte TwoByteLead = 0xFE;

    private static readonly OperandType[] OneByte = OperandTypes(size: 1);
    private static readonly OperandType[] TwoByte = OperandTypes(size: 2);

    /// <summary>What the body of <paramref name="method"/> refers to, and whether it creates an object of it there.</summary>
    public static IEnumerable<(MemberInfo Member, bool IsCreated)> Of(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
        {
            yield break;
        }

        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var isCreation = code[at] == OpCodes.Newobj.Value;
            var operand = code[at] == TwoByteLead ? TwoByte[code[++at]] : OneByte[code[at]];
            at++;
            if (operand is OperandType.InlineMethod or OperandType.InlineType or OperandType.InlineField or OperandType.InlineTok
                && method.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } member)
            {
                yield return (member, isCreation);
            }

            at += operand switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
                _ => 4,
            };
        }
    }

    // Codes that no instruction uses stay InlineNone, which only a damaged body would contain.
    private static OperandType[] OperandTypes(int size)
    {
        var operands = new OperandType[256];
        Array.Fill(operands, OperandType.InlineNone);
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.GetValue(null) is OpCode code && code.Size == size)
            {
                operands[(byte)code.Value] = code.OperandType;
            }
        }

        return operands;
    }
}
