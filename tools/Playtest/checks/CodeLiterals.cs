/*
 * Scans the compiled instructions of the game's two assemblies and pairs each string literal with
 * the call that appears to receive it. InstructionsOf splits a method body into opcodes and
 * operands, UsesIn matches strings to calls, and s_uses keeps the result for PassedTo to filter.
 * The scan runs once, on the first query.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Playtest;

/// <summary>Reads the game's compiled code for the strings that are written into the calls of a method.</summary>
internal static class CodeLiterals
{
    private const byte TWO_BYTE_PREFIX = 0xFE;
    private const BindingFlags OWN_MEMBERS = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the signed 16-bit value: the two-byte code FE 01 is stored as -511, which is why
    /// InstructionsOf casts its combined bytes to short.
    /// </summary>
    private static readonly Dictionary<short, OpCode> s_opCodes =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    private static readonly Lazy<List<(Type Caller, MethodBase Callee, string Text)>> s_uses = new(() =>
    [
        .. from type in typeof(KeshLibCore).Assembly.GetTypes().Concat(typeof(GameScene).Assembly.GetTypes())
           from method in type.GetMethods(OWN_MEMBERS).Concat<MethodBase>(type.GetConstructors(OWN_MEMBERS))
           from use in UsesIn(method)
           select (Outermost(type), use.Callee, use.Text),
    ]);

    /// <summary>
    /// Matches by name alone, so the overloads of a method are taken together. The method must be
    /// declared by the owner itself, not inherited.
    /// </summary>
    public static IEnumerable<(Type Caller, string Text)> PassedTo(Type owner, string method) =>
        s_uses.Value.Where(use => use.Callee.DeclaringType == owner && use.Callee.Name == method)
            .Select(use => (use.Caller, use.Text));

    /// <summary>Lambdas and routines are compiled into types nested in the one that wrote them.</summary>
    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    /// <summary>A string belongs to the next call that takes one, unless it is stored first.</summary>
    private static IEnumerable<(MethodBase Callee, string Text)> UsesIn(MethodBase method)
    {
        // Strings loaded but not yet claimed by a call. In Play(Hash("run")) the text goes to Hash
        // and the list is emptied, so Play gets nothing.
        List<string> loaded = [];
        foreach (var (code, token) in InstructionsOf(method))
        {
            if (code == OpCodes.Ldstr)
            {
                loaded.Add(method.Module.ResolveString(token));
            }
            else if (code.Name!.StartsWith("st", StringComparison.Ordinal) || code == OpCodes.Ret)
            {
                loaded.Clear();
            }
            else if (loaded.Count > 0 && code.FlowControl == FlowControl.Call && code.OperandType == OperandType.InlineMethod)
            {
                // A token inside generic code can refer to type parameters, so it is resolved with
                // the arguments of the type and the method around it.
                MethodBase callee = method.Module.ResolveMethod(token, method.DeclaringType!.GetGenericArguments(),
                    method.IsGenericMethod ? method.GetGenericArguments() : null)!;
                // A parameter of type object counts as well. A call that can take no string leaves
                // the list as it is for the next one.
                if (callee.GetParameters().Any(parameter => parameter.ParameterType.IsAssignableFrom(typeof(string))))
                {
                    foreach (string text in loaded)
                        yield return (callee, text);
                    loaded.Clear();
                }
            }
        }
    }

    private static IEnumerable<(OpCode Code, int Token)> InstructionsOf(MethodBase method)
    {
        // Abstract methods have no body and so yield nothing.
        byte[] body = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (int at = 0; at < body.Length;)
        {
            OpCode code = s_opCodes[body[at] == TWO_BYTE_PREFIX ? (short)(body[at] << 8 | body[at + 1]) : body[at]];
            at += code.Size;
            // The size must be exact, or all later instructions would be read from the wrong byte.
            // A switch holds a count and then that many four-byte targets: three targets take 4 *
            // (1 + 3) = 16 bytes.
            int operandSize = code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => sizeof(byte),
                OperandType.InlineVar => sizeof(short),
                OperandType.InlineI8 or OperandType.InlineR => sizeof(long),
                OperandType.InlineSwitch => sizeof(int) * (1 + BitConverter.ToInt32(body, at)),
                _ => sizeof(int),
            };
            yield return (code, operandSize == sizeof(int) ? BitConverter.ToInt32(body, at) : 0);
            at += operandSize;
        }
    }
}
