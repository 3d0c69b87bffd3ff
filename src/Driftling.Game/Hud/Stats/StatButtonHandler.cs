namespace Driftling.Game.Hud;

/// <summary>
/// One row of a stats panel. A click opens the stat's box, or the text box of a row that takes input.
/// </summary>
public sealed class StatButtonHandler : Component
{
    /// <summary>Real seconds that the bar takes to fill.</summary>
    private const float BarFillTime = 1f;

    private float barTarget;
    private float barElapsed = BarFillTime;

    public StatValue Stat { get; set; }
    public required Text NameText { get; init; }
    public required Text ValueText { get; init; }
    public Slider? Bar { get; init; }

    /// <summary>Shown while a point of the stat is affordable, or always for a row with a frame.</summary>
    public Image? Mark { get; init; }

    public void OnClick()
    {
        if (!Stat.InputField)
        {
            MenuManager.Instance.ShowStat(this);
            return;
        }

        MenuManager.Instance.MsgBoxShow(
            Stat.InputFieldMessageText?.Invoke() ?? "",
            cancelButton: true,
            ok: Stat.InputFieldOnOk,
            cancel: Stat.InputFieldOnCancel,
            hideFX: true,
            inputField: true,
            inputText: Stat.InputFieldDefaultText?.Invoke() ?? "",
            inputFieldChars: Stat.InputFieldMaxChars);
    }

    /// <summary>Empties the bar and lets it grow to the value.</summary>
    public void FillBar(float value)
    {
        if (Bar is not null)
        {
            Bar.MaxValue = Stat.HasLimit ? Stat.DisplayMaxValue : 0f;
            Bar.Value = 0f;
            (barTarget, barElapsed) = (value, 0f);
        }
    }

    protected override void OnCreate() => SceneObject.Require<Button>().Clicked += OnClick;

    protected override void OnUpdate()
    {
        if (Bar is not null && barElapsed < BarFillTime)
        {
            barElapsed += Clock.RealDelta;
            Bar.Value = Mathx.Lerp(Bar.Value, barTarget, barElapsed / BarFillTime);
        }
    }
}
