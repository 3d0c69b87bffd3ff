namespace Driftling.Game.Effects;

/// <summary>
/// Beside a renderer that draws into the displacement map: it tells the screen effects while its entity is in view,
/// so that the picture is bent only while there is something to bend it.
/// </summary>
public sealed class DisplacementSource : Component
{
    private GameObjectEntity? Entity => field ??= GetInParent<GameObjectEntity>();

    protected override void OnLateUpdate()
    {
        if (Entity is { Fields.IsVisible: true })
        {
            ScreenMoments.CurrentsInView.Value.Add(this);
        }
        else
        {
            ScreenMoments.CurrentsInView.Value.Remove(this);
        }
    }

    protected override void OnDisable() => ScreenMoments.CurrentsInView.Value.Remove(this);
}
