namespace Gloamwell.Art.Theme;

/// <summary>A backdrop that is drawn by a function.</summary>
/// <param name="uses">The textures and sounds that have to be ready for it.</param>
public sealed class Look(Action<Painter, Widget> draw, bool opaque = false, params Recipe[] uses) : Backdrop
{
    public override bool IsOpaque => opaque;

    public override void Draw(Painter painter, Widget widget) => draw(painter, widget);

    /// <summary>A control's lettering brightens under the pointer and fades while it is disabled, unless that is because it is the chosen one.</summary>
    public override Color Tint(Widget widget) =>
        widget is not Control control ? Color.White
        : control.IsInteractable || control.IsSelected ? Color.Grey(0.93f + 0.07f * MathF.Max(control.Hover, control.Selection))
        : Color.Grey(0.72f, 0.5f);

    public override void ListRecipes(ISet<Recipe> recipes) => recipes.UnionWith(uses);
}
