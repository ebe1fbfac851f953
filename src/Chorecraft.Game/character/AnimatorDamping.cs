namespace Chorecraft.Game.character;

/// <summary>A float animator value that follows its target smoothly, reaching about two thirds of the way in the damping time.</summary>
public static class AnimatorDamping
{
    public static float Damp(float current, float target, float dampSeconds, float deltaTime)
    {
        if (dampSeconds <= 0f)
        {
            return target;
        }
        return target + ((current - target) * MathF.Exp(-deltaTime / dampSeconds));
    }
}
