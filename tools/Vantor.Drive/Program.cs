namespace Vantor.Drive;

public static class Program
{
    public static int Main() => 0;
}
