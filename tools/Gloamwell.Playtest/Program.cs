namespace Gloamwell.Playtest;

internal static class Program
{
    static int Main() => 0;
}
