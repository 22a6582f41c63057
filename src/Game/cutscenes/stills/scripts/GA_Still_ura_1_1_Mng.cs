namespace Morvane.Game;

/// <summary>Pip walks through the ash and turns round.</summary>
public sealed class GA_Still_ura_1_1_Mng() : WalkStill(["still_ura_1_1_a", "still_ura_1_1_b", "still_ura_1_1_c"], "suzu", "s3");
