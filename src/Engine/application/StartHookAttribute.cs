using System.Reflection;

namespace Engine;

/// <summary>The moments of a launch at which static start hooks run, in order.</summary>
public enum EStartPhase
{
    /// <summary>The engine clears its own state. The settings assets are loaded after this.</summary>
    ENGINE,
    EARLIEST,
    BEFORE_SPLASH,
    BEFORE_SCENE,

    /// <summary>The scene's components have been created and enabled, but not started.</summary>
    AFTER_SCENE,
}

/// <summary>Runs a static method without arguments at every launch. This is how static state is reset.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StartHookAttribute(EStartPhase phase) : Attribute
{
    private const BindingFlags STATICS = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, ILookup<EStartPhase, Action>> s_hooks = [];

    public EStartPhase Phase { get; } = phase;

    internal static void Run(EStartPhase phase, IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies)
        {
            if (!s_hooks.TryGetValue(assembly, out var hooks))
                s_hooks[assembly] = hooks = Search(assembly);
            foreach (var hook in hooks[phase])
                hook();
        }
    }

    private static ILookup<EStartPhase, Action> Search(Assembly assembly) => assembly.GetTypes()
        .SelectMany(type => type.GetMethods(STATICS))
        .Where(method => method.IsDefined(typeof(StartHookAttribute), inherit: false))
        .OrderBy(method => method.DeclaringType!.FullName, StringComparer.Ordinal)
        .ToLookup(method => method.GetCustomAttribute<StartHookAttribute>()!.Phase, method => method.CreateDelegate<Action>());
}
