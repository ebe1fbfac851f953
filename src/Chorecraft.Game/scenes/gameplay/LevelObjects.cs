using Chorecraft.Engine.Core;
using Chorecraft.Game.shell.level;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>The per-level objects of the gameplay scene that the level controller is configured with.</summary>
internal sealed record LevelObjects(
    List<GameObject> Levels,
    List<LevelInfoClass> LevelInfo,
    List<LevelRules> Rules,
    GameObject CarryReal,
    GameObject Carry1,
    GameObject Carry2,
    GameObject DigArea,
    GameObject digMesh,
    GameObject StoneMesh);
