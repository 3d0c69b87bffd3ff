/*
 * Lays members out in one column and reports the size that this needs. Width is settled before
 * height, since a member's height is measured for a given width. Flexible members count as zero
 * high in PreferredHeight, so Arrange can divide among them whatever height is left.
 */
namespace Driftling.Engine.UI;

/// <summary>
/// Stacks its members from the top down. A member without a width of its own is as wide as the column.
/// </summary>
public sealed class ColumnLayout : LayoutGroup
{
    public float Spacing { get; set; }

    public override float PreferredWidth
    {
        get
        {
            float widest = 0;
            foreach (RectTransform member in GatherMembers())
            {
                widest = Math.Max(widest, Measure.Width(member));
            }

            return widest + Padding.Total.X;
        }
    }

    public override float PreferredHeight(float width)
    {
        List<RectTransform> members = GatherMembers();
        float height = Padding.Total.Y + (Spacing * Math.Max(0, members.Count - 1));
        foreach (RectTransform member in members)
        {
            height += FixedHeight(member, WidthOf(member, width - Padding.Total.X));
        }

        return height;
    }

    internal override void Arrange(RectTransform area)
    {
        float spare = area.Size.Y - PreferredHeight(area.Size.X);
        float room = area.Size.X - Padding.Total.X;
        List<RectTransform> members = GatherMembers();
        float shares = 0;
        foreach (RectTransform member in members)
        {
            shares += Measure.Flexibility(member);
        }

        // With 100 spare and flexibilities of 1 and 3, a share is 25 and the members get 25 and
        // 75. When space is short, flexible members get 0. Lean moves the stack only if no member
        // is flexible, as otherwise the spare height is already spent.
        float perShare = shares > 0 ? Math.Max(0, spare) / shares : 0;
        float y = Padding.Top + (shares > 0 ? 0 : spare * Lean.Y);
        foreach (RectTransform member in members)
        {
            float width = WidthOf(member, room);
            float height = FixedHeight(member, width) + (Measure.Flexibility(member) * perShare);
            member.TakeSlot(area, new Vector2(Padding.Left + ((room - width) * Lean.X), y), new Vector2(width, height));
            y += height + Spacing;
        }
    }

    /// <summary>
    /// A member that sets or fits its own width is still held to the room in the column.
    /// </summary>
    private static float WidthOf(RectTransform member, float room) =>
        member.SizeDelta.X > 0 || member.FitsWidth ? Math.Min(room, Measure.Width(member)) : room;

    private static float FixedHeight(RectTransform member, float width) =>
        Measure.Flexibility(member) > 0 ? 0 : Measure.Height(member, width);
}
