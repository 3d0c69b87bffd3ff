/*
 * Checks which touches the physics world finds, in what order it reports them and what the bodies
 * do about them. Tests place balls, chains or capsules, call Simulate and read what Ear, the
 * listener at the end of the class, has noted down. The larger tests compute the expected touches
 * by brute force over all pairs and compare them with what the ears heard. Two shapes count as
 * touching once the gap between them is within a skin of 0.01.
 */
using Driftling.Engine.Physics;

namespace Driftling.Engine.Tests.Physics;

public class ContactTests : PhysicsTest
{
    [Fact]
    public void BodiesPushEachOtherAndBothHearOfIt()
    {
        RigidBody striker = Ball(Vector3.Zero);
        RigidBody struck = Ball(new Vector3(1.5f, 0f, 0f));
        (Ear first, Ear second) = (striker.SceneObject.Add<Ear>(), struck.SceneObject.Add<Ear>());
        striker.Velocity = new Vector3(4f, 0f, 0f);

        Simulate(15);
        // Switching one ball off ends the touch. Only the ball still active hears the end.
        struck.SceneObject.SetActive(false);
        Simulate();

        // A touch is reported as staying in step after step, so repeats are folded away before
        // comparing.
        Assert.Equal(["begin", "stay", "end"], first.Heard.Distinct());
        Assert.Equal(["begin", "stay"], second.Heard.Distinct());
        // Equal balls share the striker's 4 between them, about 2 each.
        AssertNear(new Vector3(2f, 0f, 0f), striker.Velocity, 0.2f);
        // The relative velocity is the other's minus one's own: 0 - 4.
        AssertNear(new Vector3(-4f, 0f, 0f), first.FirstContact.RelativeVelocity);
        // The balls have radius 0.5, so they meet when the striker has come to 0.5, at x = 1.
        AssertNear(Vector3.UnitX, first.FirstContact.Point, 0.1f);
        Assert.Same(striker, second.FirstContact.OtherBody);
    }

    [Theory]
    [InlineData("solid", false)]
    [InlineData("ignored", true)]
    [InlineData("undetected", true)]
    public void AStaticCapsuleStopsOnlyWhatMayTouchIt(string ball, bool getsThrough)
    {
        CapsuleCollider wall = new SceneObject("Wall").Add(new CapsuleCollider { Height = 9f, Axis = CapsuleAxis.Z });
        RigidBody body = Ball(new Vector3(-2f, 0f, 3f));
        body.Velocity = new Vector3(5f, 0f, 0f);
        // Switches the ball's collisions off as a whole, where the next line exempts just this one
        // pair.
        body.DetectCollisions = ball != "undetected";
        PhysicsWorld.IgnoreCollision(wall, body.Require<Collider>(), ball == "ignored");

        Simulate(50);

        // Unhindered, 5 units in a second lead from -2 to 3. Stopped, the ball rests at -1, the
        // two radii of 0.5 away from the capsule's axis.
        Assert.Equal(getsThrough ? 3f : -1f, body.Position.X, 0.1f);
    }

    /// <summary>
    /// The places lie near the origin, on both sides of zero and far out, so that the search for
    /// neighbours is tried at each.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f)]
    [InlineData(7.6f, 0f)]
    [InlineData(-0.4f, 7.6f)]
    [InlineData(500f, -300f)]
    public void TouchingBallsMeetWhereverTheyLieAndALongWallHoldsThemAll(float x, float z)
    {
        var place = new Vector3(x, 0f, z);
        RigidBody[] row = [Ball(place), Ball(place + new Vector3(0.9f, 0f, 0f)), Ball(place + new Vector3(0f, 0f, 0.9f))];
        Ear[] ears = [.. row.Select(ball => ball.SceneObject.Add<Ear>())];
        var wall = new SceneObject("Wall");
        // The wall has radius 0.3, which leaves 1 - 0.3 - 0.5 = 0.2 between it and the first ball,
        // so it adds no touch to the first step.
        wall.Transform.Position = place + new Vector3(0f, 0f, -1f);
        wall.Add(new CapsuleCollider { Height = 2000f, Radius = 0.3f, Axis = CapsuleAxis.X });

        Simulate();

        Assert.All(ears, ear => Assert.Contains("begin", ear.Heard));
        // The first ball overlaps both others by 0.1. Those two are 0.9 × √2, about 1.27, apart
        // and do not touch.
        Assert.Equal([2, 1, 1], ears.Select(ear => ear.Heard.Count(heard => heard == "begin")));
        row[0].Velocity = new Vector3(0f, 0f, -5f);
        Simulate(30);
        // Held by the wall, the ball's centre stops near -0.2; let through, it would have gone on
        // well past -0.5.
        Assert.True(row[0].Position.Z > place.Z - 0.5f, "The long wall let a ball through.");
    }

    /// <summary>
    /// The solver's answer depends on the order in which it hears of the contacts, so a crowd of balls small and huge,
    /// either side of zero and across cells, must be met in the order of their boxes along x, each pair once.
    /// </summary>
    [Fact]
    public void ACrowdIsMetPairByPairInTheOrderOfItsBoxesAlongX()
    {
        var stream = new RandomStream(11);
        var balls = new List<(float Left, Vector3 Place, float Radius)>();
        for (int i = 0; i < 120; i++)
        {
            // Three of the 120 balls are huge and reach across many of the small ones.
            float radius = i % 40 == 0 ? stream.Range(30f, 60f) : stream.Range(0.2f, 6f);
            var place = new Vector3(stream.Range(-60f, 60f), stream.Range(-2f, 2f), stream.Range(-60f, 60f));
            balls.Add((place.X - radius, place, radius));
        }

        // After sorting, a ball's number is also its rank by left edge, so the expected order
        // below is plain counting.
        balls.Sort((first, second) => first.Left.CompareTo(second.Left));
        var heard = new List<(int Own, int Other)>();
        for (int i = 0; i < balls.Count; i++)
        {
            Ball(balls[i].Place, balls[i].Radius).SceneObject.Add(new Ear { Log = heard, Number = i });
        }

        Simulate();

        var expected = new List<(int Own, int Other)>();
        for (int i = 0; i < balls.Count; i++)
        {
            for (int j = i + 1; j < balls.Count; j++)
            {
                float reach = balls[i].Radius + balls[j].Radius + 0.01f;
                if (Vector3.DistanceSquared(balls[i].Place, balls[j].Place) <= reach * reach)
                {
                    // Each touch is heard twice, first by the ball further left and then by the
                    // other.
                    expected.AddRange([(i, j), (j, i)]);
                }
            }
        }

        // Each touch is listed twice, so this asks for more than 100 pairs.
        Assert.True(expected.Count > 200, $"Only {expected.Count / 2} touches: the crowd is too thin to show anything.");
        // Compares the sequence and not just the contents, so a pair heard twice or out of turn
        // fails.
        Assert.Equal(expected, heard);
    }

    /// <summary>
    /// The order along x is found from the last step's, since boxes move little between steps; it must still be the
    /// order that sorting this step's edges gives, ties and all. Here a row of balls drifts a little at every step, some
    /// passing others and some, in some steps, lined up at the same x, and the touches are heard in that order.
    /// </summary>
    [Fact]
    public void BoxesThatPassEachOtherOrStandLevelAreMetInTheOrderThatSortingTheirEdgesGives()
    {
        const int Count = 30;
        var stream = new RandomStream(5);
        var heard = new List<(int Own, int Other)>();
        var balls = new List<RigidBody>();
        for (int i = 0; i < Count; i++)
        {
            balls.Add(Ball(new Vector3(i * 3f, 0f, 0f)));
            balls[^1].SceneObject.Add(new Ear { Log = heard, Number = i });
        }

        var places = new Vector3[Count];
        float[] along = [.. Enumerable.Range(0, Count).Select(i => i * 1f)];
        for (int step = 0; step < 40; step++)
        {
            // In every third step each fourth ball is put at exactly x = 30, which makes the ties.
            bool level = step % 3 == 2;
            for (int i = 0; i < Count; i++)
            {
                // Half units apart but for a hair of each ball's own, so that two edges are equal only when lined up.
                along[i] += MathF.Round(stream.Range(-3f, 3f) * 2f) / 2f;
                float x = level && i % 4 == 0 ? 30f : along[i] + (i * 1e-4f);
                // Odd balls stand 1.5 to the side, beyond reach of the even row, so touches happen
                // within a row.
                places[i] = new Vector3(x, 0f, i % 2 * 1.5f);
                // The places are set afresh and the velocities cleared, so that pushes from
                // earlier steps cannot blur the expected positions.
                balls[i].Transform.Position = places[i];
                balls[i].Velocity = Vector3.Zero;
            }

            heard.Clear();
            Simulate();

            // All the radii are equal, so the centres sort just as the left edges do.
            float[] edges = [.. places.Select(place => place.X)];
            int[] order = [.. Enumerable.Range(0, Count)];
            // This sort does not promise to keep ties in their old order, so the numbers go in
            // counting from 0 and the result shows how it leaves the ties.
            edges.AsSpan().Sort(order.AsSpan());
            // Makes sure that ties occur in the level steps and in no others.
            Assert.Equal(level, edges.Distinct().Count() < Count);
            var expected = new List<(int Own, int Other)>();
            for (int i = 0; i < Count; i++)
            {
                for (int j = i + 1; j < Count; j++)
                {
                    (int first, int second) = (Math.Min(order[i], order[j]), Math.Max(order[i], order[j]));
                    // Two radii of 0.5 and the skin. The rank along x decides when a pair comes
                    // up, but within it the lower number is heard first: ranks holding 4 and then
                    // 2 give (2, 4), (4, 2).
                    if (Vector3.Distance(places[first], places[second]) <= 1.01f)
                    {
                        expected.AddRange([(first, second), (second, first)]);
                    }
                }
            }

            Assert.True(expected.Count > 0, $"Nothing touched in step {step}.");
            Assert.Equal(expected, heard);
        }
    }

    /// <summary>
    /// Creatures are chains of balls on one body each, and only the balls of a pair that come near enough are tested,
    /// so every touch within the skin must still be heard: here a crowd of chains, and two that barely touch.
    /// </summary>
    [Fact]
    public void ChainsOfBallsMeetWhereverTwoOfTheirBallsComeWithinTheSkin()
    {
        var stream = new RandomStream(5);
        var balls = new List<(SphereCollider Ball, Vector3 Place)>();
        var heard = new HashSet<(Collider, Collider)>();
        for (int i = 0; i < 40; i++)
        {
            var start = new Vector3(stream.Range(-12f, 12f), 0f, stream.Range(-12f, 12f));
            // Every third chain has balls of radius 1.4, so thick and thin chains are mixed.
            Chain(start, new Vector3(stream.Range(-1f, 1f), 0f, stream.Range(-1f, 1f)), i % 3 == 0 ? 1.4f : 0.5f);
        }

        // Their nearest balls are 9 thousandths apart, inside the skin of 10, and the rest are well apart.
        Chain(new Vector3(50f, 0f, 0f), Vector3.Right, 0.5f);
        // The links of the chain before are 1 apart, so its fifth ball lies at 54; this one begins
        // 1.009 further on.
        Chain(new Vector3(54f + 1.009f, 0f, 0f), Vector3.Right, 0.5f);

        Simulate();

        // Sets, because this test asks which colliders touch and not in what order.
        var expected = new HashSet<(Collider, Collider)>();
        foreach ((SphereCollider one, Vector3 place) in balls)
        {
            foreach ((SphereCollider other, Vector3 otherPlace) in balls)
            {
                float reach = one.Radius + other.Radius + 0.01f;
                // Balls of one chain share a body, so their overlaps are not touches.
                if (one.Body != other.Body && Vector3.DistanceSquared(place, otherPlace) <= reach * reach)
                {
                    expected.Add((one, other));
                }
            }
        }

        Assert.True(expected.Count > 100, $"Only {expected.Count / 2} touches: the crowd is too thin to show anything.");
        // The last ball of the first lone chain and the first ball of the second: proof that the
        // narrow case is among those expected.
        Assert.Contains((balls[^6].Ball, balls[^5].Ball), expected);
        Assert.Empty(expected.Except(heard));
        // The check above finds missed touches, and this one finds touches reported where there
        // are none.
        Assert.Empty(heard.Except(expected));

        void Chain(Vector3 start, Vector3 direction, float radius)
        {
            var body = new SceneObject("Chain");
            body.Transform.Position = start;
            body.Add<RigidBody>();
            body.Add(new Ear { Touches = heard });
            for (int link = 0; link < 5; link++)
            {
                // With radius 0.5 neighbouring links just meet; with 1.4 they are 1.9 apart and
                // overlap.
                var place = start + (direction.Normalized * link * (radius + 0.5f));
                SphereCollider ball = body.AddChild($"Link{link}").Add(new SphereCollider { Radius = radius });
                ball.Transform.Position = place;
                balls.Add((ball, place));
            }
        }
    }

    [Fact]
    public void ATriggerReportsAPassageAndHindersNothing()
    {
        var zone = new SceneObject("Zone");
        zone.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
        RigidBody body = Ball(new Vector3(-3f, 0f, 0f));
        (Ear outer, Ear inner) = (zone.Add<Ear>(), body.SceneObject.Add<Ear>());
        body.Velocity = new Vector3(6f, 0f, 0f);

        Simulate(50);

        // One entry and one exit, with nothing heard for the steps spent inside.
        Assert.Equal(["enter", "exit"], outer.Heard);
        Assert.Equal(["enter", "exit"], inner.Heard);
        // A speed of 6 for one second takes the ball from -3 to 3, as if the zone were not there.
        AssertNear(new Vector3(3f, 0f, 0f), body.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACallbackMaySwitchOffOrRecycleWhatItTouched(bool comesBackElsewhere)
    {
        RigidBody eater = Ball(Vector3.Zero);
        // A second collider on the same body touches the food too, so the first callback takes the
        // food away while another touch is still due.
        eater.SceneObject.AddChild("Jaw").Add<SphereCollider>();
        RigidBody food = Ball(new Vector3(0.5f, 0f, 0f));
        Ear ear = eater.SceneObject.Add(new Ear { OnBegin = Eat });

        Simulate(3);

        // One begin and one end, even when the food is active again elsewhere by the time the
        // touches are compared.
        Assert.Equal(["begin", "end"], ear.Heard);

        void Eat()
        {
            food.SceneObject.SetActive(false);
            // Moved while switched off, so that it comes back already out of reach.
            food.Position = new Vector3(50f, 0f, 0f);
            food.SceneObject.SetActive(comesBackElsewhere);
        }
    }

    [Fact]
    public void AListenerThatAnotherAddsOnHearingATouchHearsItToo()
    {
        RigidBody body = Ball(Vector3.Zero);
        Ball(new Vector3(0.5f, 0f, 0f));
        Ear late = new();
        // Adds a listener in the middle of reporting. The newcomer must hear this touch, and the
        // one already behind must not hear it twice.
        body.SceneObject.Add(new Ear { OnBegin = () => body.SceneObject.Add(late) });
        Ear after = body.SceneObject.Add<Ear>();

        Simulate();

        Assert.Equal(["begin"], after.Heard);
        Assert.Equal(["begin"], late.Heard);
    }

    /// <summary>
    /// Notes every callback it gets, in order. The optional properties let the ears of a test share
    /// one log or set, or run an action inside a callback.
    /// </summary>
    private sealed class Ear : Component, IContactListener, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public Contact FirstContact { get; private set; }

        public Action? OnBegin { get; init; }

        /// <summary>Where every ear of a test writes who touches whom, by their numbers.</summary>
        public List<(int Own, int Other)>? Log { get; init; }

        public int Number { get; init; }

        /// <summary>Where every ear of a test writes which of their colliders touch.</summary>
        public HashSet<(Collider, Collider)>? Touches { get; init; }

        public void OnContactBegin(in Contact contact)
        {
            Touches?.Add((contact.Own, contact.Other));
            // Must come before the next line: an empty list is what marks the first touch.
            FirstContact = Heard.Count == 0 ? contact : FirstContact;
            Heard.Add("begin");
            // An object without an ear is written as -1.
            Log?.Add((Number, contact.OtherObject.Get<Ear>()?.Number ?? -1));
            // Runs last, so the touch is on record before the action changes the scene.
            OnBegin?.Invoke();
        }

        public void OnContactStay(in Contact contact)
        {
            Heard.Add("stay");
            // Logged like a beginning, so a touch that lasts from one step to the next still shows
            // up after the log is cleared between them.
            Log?.Add((Number, contact.OtherObject.Get<Ear>()?.Number ?? -1));
        }

        public void OnContactEnd(in Contact contact) => Heard.Add("end");

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");
    }
}
