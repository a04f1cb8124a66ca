/*
 * Lists the types that a type depends on, from its member signatures, base type and interfaces and
 * from the members named in the IL of its method bodies. UsedBy drives the work: MembersInBody
 * walks the instructions and resolves their metadata tokens, TypesIn turns members into types, and
 * Unwrap takes arrays and generics apart.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Harbourline.Tests;

/// <summary>Reads from compiled code which types a type uses. Constants leave no trace there.</summary>
internal static class TypeReferences
{
    public const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public static IEnumerable<Type> UsedBy(Type type) =>
        type.GetMembers(Declared)
            .Concat(type.GetMembers(Declared).OfType<MethodBase>().SelectMany(MembersInBody))
            .SelectMany(TypesIn)
            .Concat([type.BaseType, .. type.GetInterfaces()])
            .SelectMany(Unwrap)
            .Distinct();

    private static IEnumerable<Type?> TypesIn(MemberInfo member) => member switch
    {
        Type type => [type],
        FieldInfo field => [field.DeclaringType, field.FieldType],
        MethodBase method =>
        [
            method.DeclaringType,
            (method as MethodInfo)?.ReturnType,
            .. method.GetParameters().Select(parameter => parameter.ParameterType),
            .. method.IsGenericMethod ? method.GetGenericArguments() : [],
        ],
        _ => [],
    };

    /// <summary>
    /// A List&lt;int[]&gt; gives List&lt;int[]&gt; itself and then int, while null and generic
    /// parameters give nothing.
    /// </summary>
    private static IEnumerable<Type> Unwrap(Type? type) =>
        type is null or { IsGenericParameter: true } ? []
        : type.HasElementType ? Unwrap(type.GetElementType())
        : [type, .. type.GenericTypeArguments.SelectMany(Unwrap)];

    private static IEnumerable<MemberInfo> MembersInBody(MethodBase method)
    {
        // Abstract methods have no body and are read as empty code.
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        // Tokens in generic code resolve only with the type and method arguments in force there.
        var typeArguments = method.DeclaringType!.GetGenericArguments();
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
        for (var at = 0; at < code.Length;)
        {
            // Two-byte opcodes start with 0xFE: the bytes FE 01 become the key 0xFE01, held as a
            // negative short.
            var instruction = OpCodesByValue[code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at]];
            at += instruction.Size;
            if (instruction.OperandType
                is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineType or OperandType.InlineTok)
                yield return method.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments)!;
            // A wrong operand size would make the next read start inside an instruction. A switch
            // with 3 targets takes 4 + 4 * 3 = 16 bytes.
            at += instruction.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }
}
