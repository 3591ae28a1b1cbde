namespace Gloamwell.Server;

internal static class Program
{
    static int Main() => 0;
}
