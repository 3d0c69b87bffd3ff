namespace Driftling.Content.Screens;

/// <summary>
/// Places a widget in the same expression that makes it. See <see cref="RectTransform"/> for the terms.
/// </summary>
public static class Placement
{
    extension(SceneObject element)
    {
        public RectTransform Rect => element.GetOrAdd<RectTransform>();

        public SceneObject Place(Vector2 anchor, float x, float y, float width, float height) =>
            element.Rect.Place(anchor, x, y, width, height).SceneObject;

        /// <summary>In a row or column, a side of 0 is left to the layout.</summary>
        public SceneObject Sized(float width, float height) => element.Rect.Sized(width, height).SceneObject;

        public SceneObject Stretch(float margin = 0) => element.Rect.Stretch(margin).SceneObject;

        public SceneObject Stretch(float left, float top, float right, float bottom) =>
            element.Rect.Stretch(left, top, right, bottom).SceneObject;

        /// <summary>Takes a share of the spare room in its row or column.</summary>
        public SceneObject Flexible(float share = 1)
        {
            element.GetOrAdd<LayoutElement>().Flexible = share;
            return element;
        }

        /// <summary>Keeps its own anchors inside a row, column or grid.</summary>
        public SceneObject Floating()
        {
            element.GetOrAdd<LayoutElement>().IgnoresLayout = true;
            return element;
        }

        /// <summary>As tall as its text or its layout needs.</summary>
        public SceneObject FitHeight()
        {
            element.Rect.FitsHeight = true;
            return element;
        }

        public SceneObject FitWidth()
        {
            element.Rect.FitsWidth = true;
            return element;
        }
    }

    extension<T>(T widget)
        where T : Component
    {
        public T Place(Vector2 anchor, float x, float y, float width, float height) =>
            Keep(widget, widget.SceneObject.Place(anchor, x, y, width, height));

        public T Sized(float width, float height) => Keep(widget, widget.SceneObject.Sized(width, height));

        public T Stretch(float margin = 0) => Keep(widget, widget.SceneObject.Stretch(margin));

        public T Stretch(float left, float top, float right, float bottom) =>
            Keep(widget, widget.SceneObject.Stretch(left, top, right, bottom));

        public T Flexible(float share = 1) => Keep(widget, widget.SceneObject.Flexible(share));

        public T Floating() => Keep(widget, widget.SceneObject.Floating());

        public T FitHeight() => Keep(widget, widget.SceneObject.FitHeight());

        public T FitWidth() => Keep(widget, widget.SceneObject.FitWidth());
    }

    private static T Keep<T>(T widget, SceneObject placed) => widget;
}
