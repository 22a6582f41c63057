namespace Morvane.Game;

/// <summary>Reads a battle sheet as waves of buttons.</summary>
public sealed class BattleSettingBase : Component
{
    /// <summary>A missing or broken sheet is logged and has no waves, which leaves the battle its final choice.</summary>
    public QTEBattleData[][] CreateBattleSetting(string sheetName)
    {
        var sheet = Resources.Load<SO_QTEBattleData>(sheetName);
        if (sheet is null)
        {
            Log.Error($"There is no usable battle sheet \"{sheetName}\".");
        }
        return IntoWaves(sheet?.BattleData ?? []);
    }

    public static QTEBattleData[][] IntoWaves(IEnumerable<QTEBattleData> rows)
    {
        var waves = new List<List<QTEBattleData>>();
        foreach (var row in rows)
        {
            if (waves.Count == 0 || row.TapGroup.IsNullOrEmpty() || row.TapGroup != waves[^1][0].TapGroup)
            {
                waves.Add([]);
            }
            waves[^1].Add(row);
        }
        return [.. waves.Select(wave => wave.ToArray())];
    }
}
