namespace Vantor.Drive;

/// <summary>A script, route or check has failed, for the reason in the message.</summary>
public sealed class DriveException(string why) : Exception(why);
