namespace Gloamwell.Engine.Ui;

/// <summary>How a widget looks behind its children. It keeps no state, so that one serves any number of widgets.</summary>
public abstract class Backdrop : IUsesRecipes
{
    /// <summary>Whether text under it can no longer be read.</summary>
    public virtual bool IsOpaque => false;

    public abstract void Draw(Painter painter, Widget widget);

    /// <summary>What the widget's children are multiplied by, for instance to dim them while it is disabled.</summary>
    public virtual Color Tint(Widget widget) => Color.White;

    public virtual void ListRecipes(ISet<Recipe> recipes) { }
}
