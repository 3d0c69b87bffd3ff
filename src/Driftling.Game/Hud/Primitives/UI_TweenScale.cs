namespace Driftling.Game.Hud;

/// <summary>Scales an element along a curve, whose play time runs from 0 to 1.</summary>
public sealed class UI_TweenScale : Component
{
    private Vector3 initScale = Vector3.One;
    private bool isRestarting;

    /// <summary>The uniform scale, or the x scale when <see cref="isUniform"/> is off.</summary>
    public Curve animCurve { get; set; } = Curve.Constant(1);

    public Curve animCurveY { get; set; } = Curve.Constant(1);

    /// <summary>Play time per second. Its sign is the direction.</summary>
    public float speed { get; set; } = 1;

    public bool isLoop { get; set; }

    /// <summary>Plays whenever the component is enabled.</summary>
    public bool playAtAwake { get; set; }

    public bool UnscaledTime { get; set; }

    public bool isUniform { get; set; } = true;

    /// <summary>A moment on the tween's own clock before which it holds still; 0 for none.</summary>
    public float Delay { get; set; }

    public bool IsPlaying { get; private set; }

    public float PlayTime { get; private set; }

    public void Play() => Restart(Math.Abs(speed));

    public void PlayReverse() => Restart(-Math.Abs(speed));

    /// <summary>Leaves the scale where it is.</summary>
    public void Stop() => IsPlaying &= !SceneObject.ActiveInHierarchy;

    public void ResetTween()
    {
        IsPlaying = false;
        ValidateManaged();
    }

    /// <summary>Puts an idle element back to the scale that it was made with.</summary>
    public void ValidateManaged()
    {
        if (!IsPlaying && Transform.LocalScale != initScale)
        {
            Transform.LocalScale = initScale;
        }
    }

    public void UpdateManaged()
    {
        if (!Enabled)
        {
            return;
        }

        if (isRestarting)
        {
            isRestarting = false;
            PlayTime = speed > 0 ? 0 : 1;
        }

        if (!isLoop && !(speed > 0 ? PlayTime < 1 : speed < 0 && PlayTime > 0))
        {
            IsPlaying = false;
            return;
        }

        if (Delay <= (UnscaledTime ? Clock.RealTime : Clock.Time))
        {
            PlayTime += speed * (UnscaledTime ? Clock.RealDelta : Clock.Delta);
        }

        float scale = animCurve.Evaluate(PlayTime);
        Transform.LocalScale = isUniform ? new Vector3(scale) : new Vector3(scale, animCurveY.Evaluate(PlayTime), 1);
    }

    protected override void OnCreate() => initScale = Transform.LocalScale;

    protected override void OnEnable()
    {
        if (playAtAwake)
        {
            Play();
        }
    }

    protected override void OnDisable() => ResetTween();

    protected override void OnLateUpdate()
    {
        if (IsPlaying)
        {
            UpdateManaged();
        }
    }

    private void Restart(float signedSpeed)
    {
        if (SceneObject.ActiveInHierarchy)
        {
            speed = signedSpeed;
            IsPlaying = isRestarting = true;
            UpdateManaged();
        }
    }
}
