/*
 * Gives Controller_GameInformation and Controller_SoubiAndGousei a common base, adding nothing to
 * WaitBehaviour.
 */
namespace Morvane.Game;

public class GameBase : WaitBehaviour;
