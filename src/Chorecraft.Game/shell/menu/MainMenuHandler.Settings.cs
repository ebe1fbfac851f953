using Chorecraft.Game.shell.sound;

namespace Chorecraft.Game.shell.menu;

public sealed partial class MainMenuHandler
{
    public void ShowSettings()
    {
        Click();
        SettingsDlg?.SetActive(true);
    }

    public void CloseSettings()
    {
        Click();
        SettingsDlg?.SetActive(false);
    }

    /// <summary>
    /// The sound switch. It counts its own presses from 0 on every menu load, so the first press
    /// after opening turns the sound off whatever is stored; the frame refresh then shows the store.
    /// </summary>
    public void SoundClick()
    {
        var service = World.FindObjectOfType<SoundManager>();
        if (i != 0)
        {
            ShowSoundState(on: true);
            i--;
            World.Log.Write("Sound On....");
            service?.StartSound();
        }
        else
        {
            ShowSoundState(on: false);
            i++;
            World.Log.Write("Sound Off....");
            service?.StopSound();
        }
    }

    private void ShowSoundState(bool on)
    {
        False?.GameObject.SetActive(!on);
        True?.GameObject.SetActive(on);
        Audio?.GameObject.SetActive(on);
    }
}
