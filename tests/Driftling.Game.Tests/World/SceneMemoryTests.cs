/*
 * Plays a level to its end, leaves it through the menus and checks with a weak reference that the
 * garbage collector can then reclaim its World.
 */
using System.Runtime.CompilerServices;

namespace Driftling.Game.Tests.Worlds;

public class SceneMemoryTests : GameTest
{
    [Fact]
    public void NothingKeepsAFinishedLevelInMemory()
    {
        WeakReference level = FightInALevel();

        Press("ButtonExitMenu");
        Press("ButtonOptions");
        GC.Collect();

        Assert.False(level.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no local or temporary holding the World lives on in the caller's
    /// frame and keeps it from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference FightInALevel()
    {
        LaunchToLevel();
        Press("AutomationButton");
        StepUntil(() => World.Instance.Level?.Session.sessionKills >= 3, withinSeconds: 120);
        Player.Die(DeathTypes.Eaten, null, 0);
        StepSeconds(8);
        return new WeakReference(World.Instance);
    }
}
