namespace Driftling.Engine.UI;

/// <summary>Something with a natural size, in canvas units.</summary>
public interface ILayoutContent
{
    float PreferredWidth { get; }

    float PreferredHeight(float width);
}
