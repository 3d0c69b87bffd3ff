namespace Driftling.Engine.Graphics;

public sealed partial class Camera
{
    private float fieldOfView = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>A physical camera fits its sensor's width to the image's, whatever the aspect.</summary>
    public bool IsPhysical { get; set; }

    /// <summary>Millimetres.</summary>
    public float FocalLength { get; set; } = 50;

    /// <summary>Millimetres.</summary>
    public Vector2 SensorSize { get; set; } = new(36, 24);

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000;

    /// <summary>Vertical, in degrees. For a physical camera it is the sensor's, not the image's.</summary>
    public float FieldOfView
    {
        get => IsPhysical ? 2 * MathF.Atan(SensorSize.Y / (2 * FocalLength)) * Mathx.Rad2Deg : fieldOfView;
        set
        {
            fieldOfView = value;
            FocalLength = IsPhysical ? SensorSize.Y / (2 * MathF.Tan(value * Mathx.Deg2Rad / 2)) : FocalLength;
        }
    }

    /// <summary>The size of the screen that screen points refer to: the window's, as for the pointer.</summary>
    public Vector2 PixelSize => Target?.Size ?? Display.Size;

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>From the world to the camera's space. The object's scale plays no part.</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the camera's space to a clip space that is -1..1 on all three axes.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            Vector2 scale = Vector2.One / HalfViewAt(1);
            float range = FarClip - NearClip;
            float middle = (FarClip + NearClip) / range;
            Matrix4x4 matrix = Matrix4x4.CreateScale(scale.X, scale.Y, IsOrthographic ? 2 / range : middle);
            matrix.M43 = IsOrthographic ? -middle : -2 * FarClip * NearClip / range;
            (matrix.M34, matrix.M44) = IsOrthographic ? (0, 1) : (1, 0);
            return matrix;
        }
    }

    public Frustum Frustum => new(ViewMatrix * ProjectionMatrix);

    internal Viewpoint Viewpoint => new(ViewMatrix, ProjectionMatrix, Transform.Position, Transform.Forward);

    /// <summary>Half the width and height that the camera sees at a depth.</summary>
    public Vector2 HalfViewAt(float depth)
    {
        float halfHeight = IsOrthographic ? OrthographicSize
            : IsPhysical ? depth * SensorSize.X / (2 * FocalLength * Aspect)
            : depth * MathF.Tan(fieldOfView * Mathx.Deg2Rad / 2);
        return new Vector2(halfHeight * Aspect, halfHeight);
    }

    /// <summary>x and y are 0..1 from the bottom left; z is the depth in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        Vector3 local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        Vector2 half = HalfViewAt(local.Z);
        Vector2 fromCenter = half.Y == 0 ? Vector2.Zero : local.AsVector2() / (2 * half);
        return new Vector3(fromCenter + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var local = new Vector3((point.AsVector2() * 2 - Vector2.One) * HalfViewAt(point.Z), point.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    public Vector3 ViewportToScreenPoint(Vector3 point) => point * new Vector3(PixelSize, 1);

    /// <summary>x and y are pixels from the bottom left; z is the depth in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point) => ViewportToScreenPoint(WorldToViewportPoint(point));

    /// <summary>The ray starts on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        Vector3 near = ViewportToWorldPoint(new Vector3(point, NearClip));
        return new Ray(near, (ViewportToWorldPoint(new Vector3(point, FarClip)) - near).Normalized);
    }

    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(point / PixelSize);
}
