namespace Driftling.Content.Species;

/// <summary>Dents a soft picture where something swims into its object, the deeper the faster.</summary>
internal sealed class Dents(MeshDeformer deformer) : Component, IContactListener
{
    private const float ForcePerSpeed = 75;
    private const float HardestSpeed = 10;

    /// <summary>The push comes from this many units outside, so that it drives the whole rim inward.</summary>
    private const float Standoff = 0.9f;

    /// <summary>A body touches with several bones in quick succession, which is one blow.</summary>
    private const float BlowSeconds = 0.25f;

    /// <summary>By then the quiver has died down, and the springs are spared their work.</summary>
    private const float SettleSeconds = 4;

    private float secondsSinceBlow = SettleSeconds;

    public void OnContactBegin(in Contact contact)
    {
        if (secondsSinceBlow < BlowSeconds)
        {
            return;
        }

        secondsSinceBlow = 0;
        float speed = Math.Clamp(Vector3.Dot(contact.RelativeVelocity, contact.Normal), 0, HardestSpeed);
        Vector3 offset = (contact.Point - contact.Normal * Standoff - Transform.Position).WithY(0);

        // Plankton is drawn level and turned only about the vertical, as an obstacle stands, so the point in the plane
        // is where the blow is seen to land.
        deformer.AddDeformingForce(Transform.Position + offset, speed * ForcePerSpeed);
    }

    protected override void OnUpdate()
    {
        secondsSinceBlow += Clock.Delta;
        deformer.Enabled = secondsSinceBlow < SettleSeconds;
    }
}
