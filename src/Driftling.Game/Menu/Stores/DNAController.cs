namespace Driftling.Game.Menu;

/// <summary>Shows the active creature's DNA in the text on its own object, with a pop when it changes.</summary>
public sealed class DNAController : Component
{
    private int? lastDna;
    private bool isDNADirty = true;
    private UI_TweenScale? tween;

    public ParticleSystem? ChangeEffect { get; init; }

    /// <summary>
    /// Follows every change. Otherwise only the first value and those announced by <see cref="SetDirty"/>.
    /// </summary>
    public bool SetDirtyEveryFrame { get; init; }

    public void SetDirty() => isDNADirty = true;

    protected override void OnStart() => tween = Get<UI_TweenScale>();

    protected override void OnUpdate()
    {
        if (!GameManager.IsReady)
        {
            return;
        }

        var dna = GameManager.Instance.ActiveCreature.DNA;
        if (dna != lastDna && (isDNADirty || SetDirtyEveryFrame))
        {
            ChangeEffect?.Restart();
            tween?.Play();
            isDNADirty = false;
            lastDna = dna;
            SceneObject.Require<Text>().Value = WorldConstants.Numbers.ElementAtOrDefault(dna) ?? $"{dna}";
        }
        else
        {
            tween?.ValidateManaged();
        }
    }
}
