using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Dunegale.Platform.Hosting;

/// <summary>
/// Compiles the program on spare cores while the splash is up. The runtime would compile each method at its first
/// call, which makes a hitch of the first explosion, the first death and the first popup.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    private static readonly Dictionary<short, OperandType> _operands = typeof(OpCodes)
        .GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    /// <summary>A few cores, leaving the others to the game, which goes on loading meanwhile.</summary>
    private static readonly int _workers = Math.Clamp(Environment.ProcessorCount / 4, 1, 3);

    /// <summary>Covers the given assemblies, the engine, its solver, and whatever of ours they call. None of their code is run.</summary>
    public static Task Start(params Assembly[] assemblies)
    {
        var work = new Work([.. assemblies, typeof(Engine).Assembly, typeof(Jitter2.World).Assembly]);
        return Task.WhenAll(
            Enumerable
                .Range(0, _workers)
                .Select(_ => Task.Factory.StartNew(work.Compile, TaskCreationOptions.LongRunning))
        );
    }

    /// <summary>What the workers share: the methods that wait, and the methods and types already seen.</summary>
    private sealed class Work(Assembly[] assemblies)
    {
        private readonly Lock _lock = new();
        private readonly Queue<MethodBase> _waiting = new(
            assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(MethodsOf)
        );
        private readonly HashSet<MethodBase> _seen = [];
        private readonly HashSet<Type> _made = [];

        /// <summary>Runs until nothing waits. A worker that leaves early leaves what the others find to them.</summary>
        public void Compile()
        {
            List<MethodBase> found = [];
            while (TryTake(out MethodBase? method))
            {
                if (method.GetMethodBody() is not { } body)
                    continue;
                Type[] ofType = method.DeclaringType!.GenericTypeArguments;
                Type[] ofMethod = method.IsGenericMethod ? method.GetGenericArguments() : [];
                // A virtual method is passed over until it has been given an entry point.
                if (method.IsVirtual)
                    method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(
                    method.MethodHandle,
                    [.. ofType.Concat(ofMethod).Select(type => type.TypeHandle)]
                );

                // Generic code exists only for the type arguments that somebody uses, which the calls tell.
                found.Clear();
                foreach (int token in CallsIn(body.GetILAsByteArray()!))
                    if (
                        method.Module.ResolveMethod(token, ofType, ofMethod) is { } callee
                        && IsWorthFollowing(callee, assemblies)
                    )
                        found.Add(callee);
                Add(found);
            }
        }

        private bool TryTake([NotNullWhen(true)] out MethodBase? method)
        {
            lock (_lock)
                while (_waiting.TryDequeue(out method))
                    if (!method.ContainsGenericParameters && _seen.Add(method))
                        return true;
            return false;
        }

        private void Add(List<MethodBase> callees)
        {
            lock (_lock)
                foreach (MethodBase callee in callees)
                {
                    _waiting.Enqueue(callee);
                    if (callee.IsConstructor && _made.Add(callee.DeclaringType!))
                        foreach (
                            MethodBase sibling in MethodsOf(callee.DeclaringType!).Where(sibling => sibling.IsVirtual)
                        )
                            _waiting.Enqueue(sibling);
                }
        }
    }

    private static IEnumerable<MethodBase> MethodsOf(Type type) =>
        [.. type.GetConstructors(Declared), .. type.GetMethods(Declared)];

    /// <summary>
    /// The system's libraries come compiled, but for their generic code, which exists only for the type arguments
    /// that a program uses, and their vector code, which is compiled for the processor at hand.
    /// </summary>
    private static bool IsWorthFollowing(MethodBase method, Assembly[] assemblies) =>
        method.DeclaringType is { } type
        && (
            assemblies.Contains(type.Assembly)
            || type.Assembly.FullName!.StartsWith(nameof(Dunegale), StringComparison.Ordinal)
            || (type.IsGenericType && type.Namespace == typeof(List<>).Namespace)
            || (
                type.Assembly == typeof(object).Assembly
                && (
                    method.IsGenericMethod
                    || type.IsGenericType
                    || type.Namespace is "System.Numerics" or "System.Runtime.Intrinsics"
                )
            )
        );

    private static IEnumerable<int> CallsIn(byte[] code)
    {
        const byte TwoBytePrefix = 0xFE;
        for (int at = 0; at < code.Length; )
        {
            OperandType operand = _operands[
                code[at] == TwoBytePrefix ? (short)(code[at++] << 8 | code[at++]) : code[at++]
            ];
            if (operand == OperandType.InlineMethod)
                yield return BitConverter.ToInt32(code, at);
            at += operand switch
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
