namespace Gloamwell.Game.Hub.Stage;

public static class Logotype
{
    public static Widget Logo(this Widget parent) => parent.Banner("Gloamwell").Sized(height: 380);
}
