namespace Morvane.Game;

/// <summary>The body of a request about the user record. The names and their order are the wire format.</summary>
public sealed class UserData
{
    public string id = "";
    public string syncID = "";

    /// <summary>The hand-over code: a body that holds one must not be logged.</summary>
    public string syncCode = "";

    public int addStone;
    public int addFreeStone;
    public int platform;
    public int dev;
}
