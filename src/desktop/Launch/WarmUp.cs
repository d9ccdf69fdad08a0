using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pacifolium.Desktop;

/// <summary>Compiles the code that toys share while the notice shows, so that the first toy does not wait for it.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly string[] Assemblies = ["Pacifolium.Engine", "Pacifolium.Kit", "Pacifolium.Desktop", "Jitter2", "Aether.Physics2D"];

    private static readonly Lazy<Task> Work = new(() => Task.WhenAll(Assemblies.Select(name => Task.Run(() => Compile(Assembly.Load(name))))));

    public static Task Start() => Work.Value;

    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() != null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
