/*
 * Exercises the helpers of Tools and the persistent singleton in a running engine: time as text,
 * saved values, broadcasts, and resources made by name. The tests step a frame before they check
 * that something was destroyed or cleared.
 */
using System.Text;
using Zorlen;

namespace Driftling.Game.Tests.Core;

public sealed class UtilityLayerTests : EngineTest
{
    /// <summary>
    /// Minutes do not roll over into hours, so 3600 seconds read as 60:00.000.
    /// </summary>
    [Theory]
    [InlineData(75.5f, "01:15.500")]
    [InlineData(3600f, "60:00.000")]
    public void TimeReadsAsMinutesSecondsAndThousandths(float seconds, string text) =>
        Assert.Equal(text, Tools.FormatTime(seconds));

    [Fact]
    public void ASavedValueOutlastsTheRunAndCannotChooseItsOwnType()
    {
        Tools.Save("spot", new Vector3(1f, 2f, 3f));
        // Written past Tools.Save, so that the stored JSON names a type. Loading it as object must
        // give a plain JsonElement and not the type it names.
        Preferences.Set("trap", Convert.ToBase64String(Encoding.UTF8.GetBytes("""{"$type":"System.IO.FileInfo"}""")));
        // The restart uses the same data folder, so the values must come from what was stored.
        Runtime.Stop();
        Runtime.Start(new HostSettings { DataFolder = DataFolder });

        Assert.Equal(new Vector3(1f, 2f, 3f), Tools.Load<Vector3>("spot"));
        Assert.IsType<System.Text.Json.JsonElement>(Tools.Load<object>("trap"));
        Assert.Null(Tools.Load<string>("absent"));
    }

    [Fact]
    public void TheFirstLastingSingletonStaysAndHearsBroadcasts()
    {
        var first = new SceneObject("First").Add<Keeper>();
        var second = new SceneObject("Second").Add<Keeper>();
        Step();
        Tools.BroadcastMessageToAll("Wake", 7);

        Assert.Same(first, Keeper.Instance);
        Assert.True(second.IsDestroyed);
        Assert.Equal(["Wake 7"], first.Heard);
        Assert.Same(first, first.SceneObject.GetInterfaceInChildren<IMessageListener>());
        // Keeper is a class, and GetInterface throws for a type that is no interface.
        Assert.Throws<InvalidOperationException>(first.SceneObject.GetInterface<Keeper>);
    }

    [Fact]
    public void AResourceIsInstancedByNameAndItsGlobalBoundsHoldTheOrigin()
    {
        Assets.Register("Far", new ObjectTemplate("Far", root =>
            root.AddChild("Quad").Add(new MeshRenderer { Mesh = Primitives.Quad })
                .Transform.Position = new(11f, 0f, 0f)));

        var far = Tools.InstantiateFromResource("Far");
        // The quad is one wide and centred on 11, so its right edge is at 11.5. Its left edge is
        // at 10.5, but the bounds start at 0 because they take in the origin.
        Assert.Equal((0f, 11.5f), (far.GetGlobalBounds().Min.X, far.GetGlobalBounds().Max.X));
        far.Transform.ClearChildren();
        Step();

        Assert.Equal(0, far.Transform.ChildCount);
        Assert.Throws<ArgumentException>(() => Tools.InstantiateFromResource("Nothing"));
    }

    private sealed class Keeper : SingletonPersist<Keeper>, IMessageListener
    {
        public List<string> Heard { get; } = [];

        public void OnMessage(string message, object? argument) => Heard.Add($"{message} {argument}");
    }
}
