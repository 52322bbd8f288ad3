namespace Game;

/// <summary>The one way to a reward: a hint, a tip, hearts, a chapter or a skipped game. No advert is shown.</summary>
public static class CSJAdScript
{
    /// <summary>The reward that <see cref="ShowReward"/> grants. It is not cleared by use.</summary>
    public static Action? SdkCallBack;
    public static object? cameraActivity;

    /// <summary>Grants a reward, counts it and saves.</summary>
    public static void Grant(Action? reward)
    {
        SdkCallBack = reward;
        ShowReward(null);
    }

    public static void ShowReward(Button? btn)
    {
        SdkCallBack?.Invoke();
        DataManager.playerData.AdCount++;
        DataController.SetPlayerData();
    }

    /// <summary>With no adverts there is nothing to set up, and no answer to wait for.</summary>
    public static void Init() { }

    public static void SdkInitCallback(bool success, string message) { }
}
