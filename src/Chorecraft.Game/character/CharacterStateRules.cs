namespace Chorecraft.Game.character;

/// <summary>The few ways in which a state changes how the crafter moves; every other state walks normally.</summary>
public static class CharacterStateRules
{
    /// <summary>The animation moves the body: root motion on, gravity off, and the moving flag cleared every step.</summary>
    public static bool UsesRootMotion(CharacterState state) =>
        state is CharacterState.Laydown or CharacterState.Climb or CharacterState.PushPull or CharacterState.Use;

    /// <summary>The walk buttons do not set a new velocity (the last one is kept), as while paused.</summary>
    public static bool KeepsVelocity(CharacterState state) =>
        state is CharacterState.Laydown or CharacterState.PushPull or CharacterState.Crawl;

    /// <summary>The body keeps its facing whatever the input.</summary>
    public static bool KeepsFacing(CharacterState state) =>
        state is CharacterState.Laydown or CharacterState.PushPull or CharacterState.Use;

    /// <summary>A load or a pose that rules out running.</summary>
    public static bool RefusesRunning(CharacterState state) =>
        state is CharacterState.Box or CharacterState.PushPull or CharacterState.Lumber or CharacterState.Overhead
            or CharacterState.Cart or CharacterState.Use;
}
