using Chorecraft.Engine.Core;
using Chorecraft.Game.shell.bridge;

namespace Chorecraft.Game.shell.menu;

/// <summary>The extras panel: free-roaming scenes outside the levels, opened straight away.</summary>
public sealed partial class MainMenuHandler
{
    public GameObject? ExtrasPanel;

    public void ShowExtras()
    {
        Click();
        ExtrasPanel?.SetActive(true);
        World.Shared<BackKeyClaim>().Holder = ExtrasPanel;
    }

    public void HideExtras()
    {
        Click();
        ExtrasPanel?.SetActive(false);
    }

    public void OpenExtra(string scene)
    {
        Click();
        World.Scenes.Load(scene);
    }

    /// <summary>The back key closes the panel while it shows; the panel holds the back key, so the host is not asked to exit.</summary>
    private void CloseExtrasOnBack()
    {
        if (ExtrasPanel is { ActiveInHierarchy: true } && World.Input.BackPressed)
        {
            HideExtras();
        }
    }
}
