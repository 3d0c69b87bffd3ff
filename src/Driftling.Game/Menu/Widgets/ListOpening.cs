namespace Driftling.Game.Menu;

/// <summary>
/// Keeps a list that has just been filled at its top while its layout settles, unless a finger has it.
/// </summary>
internal sealed class ListOpening
{
    private const float Seconds = 0.5f;

    private ScrollView? list;
    private float endTime;

    public void Begin(Transform items)
    {
        list = items.SceneObject.GetInParent<ScrollView>();
        endTime = Clock.RealTime + Seconds;
    }

    public void Update()
    {
        if (list is not null && Clock.RealTime < endTime && UserInput.TouchCount == 0)
        {
            list.NormalizedPosition = 1f;
        }
    }
}
