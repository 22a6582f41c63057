/*
 * Parses a battle sheet from JSON and refuses one without rows, with a null row or with a
 * malformed position.
 */
namespace Morvane.Game;

/// <summary>A battle sheet as it is shipped.</summary>
public sealed record SO_QTEBattleData(List<QTEBattleData> BattleData) : IAsset<SO_QTEBattleData>
{
    public static IReadOnlyList<string> Extensions { get; } = [".battle.json"];

    public static SO_QTEBattleData Read(AssetFile file)
    {
        var sheet = file.ReadJson<SO_QTEBattleData>();
        // CreateButtn reads both numbers of TargetPostion without a check, so a position of any
        // other length has to fail here.
        return sheet.BattleData is { Count: > 0 } rows && rows.TrueForAll(row => row?.TargetPostion?.Length == 2)
            ? sheet
            : throw new InvalidDataException("a battle needs at least one row, each with a \"TargetPostion\" of two numbers");
    }
}
