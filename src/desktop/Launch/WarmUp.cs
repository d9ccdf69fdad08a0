using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pacifolium.Desktop;

/// <summary>Gets code compiled in the background from launch on, so that neither the first picture nor the first toy waits for it.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    // Each lane is one thread's work, in the order in which the game needs it.
    private static readonly string[][] Lanes =
    [
        ["Pacifolium.Engine", "Jitter2", "Aether.Physics2D", "Pacifolium.TouchInput", "Pacifolium.MatchGame", "Pacifolium.ActionPack"],
        ["Pacifolium.Desktop", "Pacifolium.Shell", "Pacifolium.Kit", "Pacifolium.Services", "Pacifolium.SecondToys", "Pacifolium.FirstToys"],
    ];

    private static readonly Lazy<Task> Work = new(() => Task.WhenAll(
        InBackground(Rehearsal.LoadFont), InBackground(Rehearsal.PaintArt), CompileThenRehearse()));

    public static Task Start() => Work.Value;

    // Threads of their own leave the pool free for the art and sounds that are needed now.
    private static Task InBackground(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    private static Task CompileThenRehearse() => Task
        .WhenAll(Lanes.Select(lane => InBackground(() => Array.ForEach(lane, Compile))))
        .ContinueWith(_ => Rehearsal.Repeat(), CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default);

    private static void Compile(string assembly)
    {
        foreach (var type in Assembly.Load(assembly).GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() != null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
