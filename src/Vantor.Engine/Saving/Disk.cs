namespace Vantor.Engine;

/// <summary>Tells a failing disk, which the game must outlive, from a fault in the code.</summary>
internal static class Disk
{
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    public static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (IsFailure(error))
        {
            return false;
        }
    }
}
