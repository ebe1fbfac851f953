using Chorecraft.Engine.Core;

namespace Chorecraft.Game.services.ads;

/// <summary>The rule of the ad components: the first one lives for the whole run, a later copy removes its object at once.</summary>
internal static class SingleInstance
{
    /// <summary>True when <paramref name="self"/> is now the recorded instance; false when it removed itself.</summary>
    public static bool Claim<T>(T self, ref T? recorded) where T : Component
    {
        if (recorded is { IsDestroyed: false } live && live != self)
        {
            self.GameObject.SetActive(false);
            self.World.Destroy(self.GameObject);
            return false;
        }
        recorded = self;
        self.World.KeepAcrossScenes(self.GameObject);
        return true;
    }
}
