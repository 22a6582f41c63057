namespace Morvane.Engine;

/// <summary>Something that a routine can yield and wait for. It is asked once a frame, starting with the next frame.</summary>
public interface IWaitable
{
    bool KeepWaiting { get; }
}
