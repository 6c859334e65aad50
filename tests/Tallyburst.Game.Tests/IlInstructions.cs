using System.Reflection;
using System.Reflection.Emit;

namespace Tallyburst.Game.Tests;

/// <summary>One instruction of a method's IL: its code and, for a token or a string, what the token names.</summary>
internal readonly record struct IlInstruction(OpCode Code, object? Operand);

/// <summary>Reads a method's IL instruction by instruction, for the checks that look at what compiled code does.</summary>
internal static class IlInstructions
{
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(c => c.Value);

    /// <summary>
    /// The instructions of <paramref name="method"/>; a member token is resolved to the type, field or method it
    /// names, a string to its text, and other operands are left out.
    /// </summary>
    public static IEnumerable<IlInstruction> Of(MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il is null) yield break;
        var typeArgs = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var i = 0; i < il.Length;)
        {
            short value = il[i++];
            if (value == 0xFE) value = (short)(0xFE00 | il[i++]);
            var code = Codes[value];
            object? operand = null;
            switch (code.OperandType)
            {
                case OperandType.InlineNone: break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar: i += 1; break;
                case OperandType.InlineVar: i += 2; break;
                case OperandType.InlineI8 or OperandType.InlineR: i += 8; break;
                case OperandType.InlineSwitch: i += 4 + 4 * BitConverter.ToInt32(il, i); break;
                case OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok:
                    operand = method.Module.ResolveMember(BitConverter.ToInt32(il, i), typeArgs, methodArgs);
                    i += 4;
                    break;
                case OperandType.InlineString:
                    operand = method.Module.ResolveString(BitConverter.ToInt32(il, i));
                    i += 4;
                    break;
                default: i += 4; break;
            }
            yield return new IlInstruction(code, operand);
        }
    }
}
