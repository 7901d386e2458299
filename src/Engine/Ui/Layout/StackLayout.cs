namespace Islewright.Engine.Ui.Layout;

/// <summary>A row from left to right or a column from top to bottom, of members that keep their own sizes.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    /// <summary>Where narrower members stand across the stack: 0 is left or top, 1 is right or bottom.</summary>
    public float Alignment { get; init; } = 0.5f;

    protected override Vector2 Arrange(List<UiRect> members)
    {
        var (along, across) = ((int)axis, 1 - (int)axis);
        var size = Vector2.Zero;
        foreach (var member in members)
            size[across] = MathF.Max(size[across], member.SizeDelta[across]);

        var cursor = Vector2.Zero;
        foreach (var member in members)
        {
            cursor[across] = (size[across] - member.SizeDelta[across]) * Alignment;
            Put(member, cursor);
            size[along] = cursor[along] + member.SizeDelta[along];
            cursor[along] = size[along] + Spacing[along];
        }

        return size;
    }
}
