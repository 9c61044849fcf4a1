/*
 * Measures and places a holder's members as a vertical stack. Width and Height answer how much
 * room the column wants, while Arrange divides the room it has, and members that grow share what
 * the others leave.
 */
namespace Platform.Ui;

/// <summary>Top to bottom. A child without a width of its own is as wide as the column.</summary>
public sealed class ColumnLayout : Layout
{
    internal override float Width(Widget holder)
    {
        var width = 0f;
        foreach (var member in MembersOf(holder))
        {
            width = MathF.Max(width, member.WantedWidth());
        }

        return width + Padding.Total.X;
    }

    internal override float Height(Widget holder, float width)
    {
        var members = MembersOf(holder);
        var height = Padding.Total.Y + Gaps(members.Count);
        foreach (var member in members)
        {
            // Growing members count with their wanted height here, unlike in Arrange.
            height += member.WantedHeight(WidthOf(member, width - Padding.Total.X));
        }

        return height;
    }

    internal override void Arrange(Widget holder)
    {
        var (members, inside) = (MembersOf(holder), Inside(holder));
        var (spare, growth) = (inside.Size.Y - Gaps(members.Count), 0f);
        foreach (var member in members)
        {
            spare -= member.Grow > 0 ? 0 : member.WantedHeight(WidthOf(member, inside.Size.X));
            growth += member.Grow;
        }

        // Y runs upwards, so placing starts at the top edge. Without growing members, an alignment
        // of 1 keeps the stack at the top and 0 drops it by the whole spare height.
        var y = inside.Max.Y - (growth > 0 ? 0 : spare * (1 - Alignment.Y));
        foreach (var member in members)
        {
            var width = WidthOf(member, inside.Size.X);
            // With 80 spare, members growing by 1 and 3 get 20 and 60; when nothing is spare they
            // get zero.
            var height = member.Grow > 0 ? MathF.Max(0, spare) * member.Grow / growth : member.WantedHeight(width);
            member.PlaceInSlot(new Vector2(inside.Min.X + (inside.Size.X - width) * Alignment.X, y - height), new Vector2(width, height));
            y -= height + Gap;
        }
    }

    private static float WidthOf(Widget member, float column) => member.Size.X > 0 ? member.Size.X : column;
}
