/*
 * Walks a method's IL bytes and yields the methods named in them, lazily, as the caller
 * enumerates. The opcode tables, filled once by reflection, tell what operand follows each
 * instruction; that gives both the tokens to resolve and the distance to the next instruction.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace PileClear.Engine.Routines;

/// <summary>The methods that a method's body calls, read from its instructions.</summary>
internal static class Callees
{
    private static readonly OpCode[] OneByte = new OpCode[0x100];
    private static readonly OpCode[] TwoByte = new OpCode[0x100];

    static Callees()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            var table = code.Size == 1 ? OneByte : TwoByte;
            // Two-byte opcodes all begin with 0xFE, so the low byte alone is a unique index: ceq,
            // 0xFE01, goes to TwoByte[1].
            table[code.Value & 0xFF] = code;
        }
    }

    /// <summary>
    /// Every method that the body names as it stands, with the type arguments of the method and of its type filled
    /// in. One that cannot be resolved is left out.
    /// </summary>
    public static IEnumerable<MethodBase> Of(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
        {
            yield break;
        }

        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var instruction = code[at] == 0xFE ? TwoByte[code[++at]] : OneByte[code[at]];
            at++;
            // This operand type covers newobj and ldftn as well as calls, so constructors and
            // methods turned into delegates are found too.
            if (instruction.OperandType == OperandType.InlineMethod
                && Resolve(method.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } callee)
            {
                yield return callee;
            }

            // Operands must be skipped exactly, or their bytes would be read as opcodes.
            at += OperandSize(instruction.OperandType, code, at);
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception exception) when (exception is ArgumentException or BadImageFormatException or TypeLoadException
            or MissingMemberException or FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// A switch holds a count and then that many four-byte targets: three targets take 4 + 4 * 3 =
    /// 16 bytes.
    /// </summary>
    private static int OperandSize(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };
}
