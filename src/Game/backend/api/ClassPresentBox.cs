namespace Morvane.Game;

/// <summary>A present, and the body of a request about presents. The names and their order are the wire format.</summary>
public sealed class ClassPresentBox
{
    public int ID;
    public string userId = "";
    public int iPresentType;
    public int iStoneNum;
    public int iStoneNumFree;
    public int iPresentNum;
    public int iPresentReason;

    /// <summary>1 once it has been received.</summary>
    public int iReceiveFlg;

    public int iFromAdmin;
    public int dev;
}
