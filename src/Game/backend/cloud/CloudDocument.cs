namespace Morvane.Game;

/// <summary>The outcome of reading a document. Each field is held as text.</summary>
public sealed record CloudDocument(CloudDocument.ReadStatus Status, Dictionary<string, string> Fields)
{
    public enum ReadStatus
    {
        /// <summary>No answer in time, a refusal, or an answer that is not a document.</summary>
        Failed,
        Absent,
        Found,
    }

    public static CloudDocument Failed => new(ReadStatus.Failed, []);
}
