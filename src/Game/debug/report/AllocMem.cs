using System.Globalization;

namespace Morvane.Game;

/// <summary>Shows the frame rate and memory figures over every scene. Its object must be an overlay canvas.</summary>
public sealed class AllocMem : Component
{
    /// <summary>The box is measured in small units, and enlarged to be legible.</summary>
    private const float Enlargement = 2.4f;

    private const float m_FontSizeBase = 15.175f;
    private const double AllocSampleSeconds = 0.3;

    private static readonly TextStyle guiLabelStyle = new(11, new Color(0, 1, 0, 1), TextAlignment.UpperLeft, LineSpacing: 1.06f);
    private static AllocMem? current;

    private SceneObject box = null!;
    private UIText label = null!;
    private long m_UsedMemSize;
    private long m_MaxUsedMemSize;
    private long m_AllocRate;
    private long m_LastAllocMemSize;
    private int m_LastCollectNum;
    private double m_LastCollectTime;
    private double m_CollectDeltaTime;
    private double m_LastCollectDeltaTime;
    private double m_LastAllocSet = -9999;

    public bool m_IsShow { get; set; } = true;
    public bool m_IsShowSubMemory { get; set; }
    public bool m_IsShowGC { get; set; }

    /// <summary>The memory that was in use before the latest collection.</summary>
    public long m_CollectMemSize { get; private set; }

    protected override void OnCreate() => FirstObjectWins.Claim(this, ref current);

    protected override void OnStart()
    {
        box = Kit.Decor(nameof(AllocMem), Theme.Rounded, Theme.Veil, Vec2.Zero).At(Anchor.TopLeft, 5, -5)
            .With(Kit.Label("Text", guiLabelStyle, out label).Inset(5, 2, 0, 0));
        box.LocalScale = Vec2.One * Enlargement;
        box.Spawn(Object);
    }

    protected override void OnUpdate()
    {
        Measure();
        box.IsActive = m_IsShow;
        if (m_IsShow)
        {
            var lines = Lines().ToList();
            label.Text = string.Join('\n', lines);
            box.SizeDelta = (310, (int)(m_FontSizeBase * lines.Count) + 5);
        }
    }

    private static string Number(double value, string format) => value.ToString(format, CultureInfo.InvariantCulture);

    private static string Megabytes(long bytes) => Number(bytes / 1048576.0, "F2") + " MB";

    private void Measure()
    {
        var now = Time.UnscaledElapsed;
        if (GC.CollectionCount(0) is var collections && collections != m_LastCollectNum)
        {
            (m_LastCollectNum, m_CollectDeltaTime, m_LastCollectTime) = (collections, now - m_LastCollectTime, now);
            (m_LastCollectDeltaTime, m_CollectMemSize) = (Time.Delta, m_UsedMemSize);
        }
        m_UsedMemSize = GC.GetTotalMemory(forceFullCollection: false);
        m_MaxUsedMemSize = Math.Max(m_MaxUsedMemSize, m_UsedMemSize);
        if (now - m_LastAllocSet > AllocSampleSeconds)
        {
            m_AllocRate = m_UsedMemSize >= m_LastAllocMemSize ? m_UsedMemSize - m_LastAllocMemSize : m_AllocRate;
            (m_LastAllocMemSize, m_LastAllocSet) = (m_UsedMemSize, now);
        }
    }

    private IEnumerable<string> Lines()
    {
        var heap = GC.GetGCMemoryInfo();
        yield return Number(1 / Time.Delta, "F3") + " FPS";
        yield return "Used Mem " + Megabytes(m_UsedMemSize);
        yield return "Max Used Mem " + Megabytes(m_MaxUsedMemSize);
        yield return "Used Prog Heap " + Megabytes(Environment.WorkingSet);
        yield return "Runtime Used " + Megabytes(heap.HeapSizeBytes - heap.FragmentedBytes);
        yield return "Runtime Heap " + Megabytes(heap.HeapSizeBytes);
        yield return "Total Alloc Mem " + Megabytes(GC.GetTotalAllocatedBytes());
        yield return $"System Memory {SystemReport.SystemMemoryMB} MB";
        if (m_IsShowSubMemory)
        {
            yield return "Total Reserved Mem " + Megabytes(heap.TotalCommittedBytes);
            yield return "Total Unused Res-Mem " + Megabytes(Math.Max(0, heap.TotalCommittedBytes - m_UsedMemSize));
            yield return "Graphic Memory " + SystemReport.Unknown;
        }
        if (m_IsShowGC)
        {
            yield return "Allocation rate " + Megabytes(m_AllocRate);
            yield return $"Collection frequency {Number(m_CollectDeltaTime, "F2")} s";
            var delta = m_LastCollectDeltaTime;
            yield return $"Last collect delta {Number(delta, "F3")} s ({Number(1 / delta, "F1")} fps)";
        }
    }
}
