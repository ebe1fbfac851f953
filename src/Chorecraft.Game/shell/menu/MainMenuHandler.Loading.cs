using Chorecraft.Engine.Routines;

namespace Chorecraft.Game.shell.menu;

public sealed partial class MainMenuHandler
{
    /// <summary>The scene the start button loads.</summary>
    public const string GamePlayScene = "GamePlay";

    public void GoToGamePlay()
    {
        Click();
        StartRoutine(LoadGamePlay());
    }

    public void loadingscreen() => StartRoutine(LoadGamePlay());

    /// <summary>The bar creeps to 0.9 while the load holds back, then jumps to full as the scene is let in.</summary>
    private IEnumerator<Wait> LoadGamePlay()
    {
        LoadingScreenObj?.SetActive(true);
        async = World.Scenes.LoadAsync(GamePlayScene);
        async.AllowSceneActivation = false;
        while (!async.IsDone)
        {
            if (slider1 is not null)
            {
                slider1.Value = async.Progress;
            }
            if (async.Progress == 0.9f)
            {
                if (slider1 is not null)
                {
                    slider1.Value = 1f;
                }
                async.AllowSceneActivation = true;
            }
            yield return Wait.NextFrame;
        }
    }
}
