namespace Driftling.Game.Menu;

/// <summary>Stands for one finger in the showcase's water.</summary>
public sealed class TouchFeedbackCollider : Component
{
    public Collider Collider => field ??= Require<Collider>();

    /// <param name="position">None while the finger touches nothing.</param>
    public void Follow(Vector3? position)
    {
        Collider.Enabled = position is not null;
        if (position is { } point)
        {
            Transform.Position = point;
        }
    }
}
