namespace Game;

/// <summary>Reddens a close-up that has no picture of its own for the red moon, once that has risen.</summary>
public sealed class RedMoonlight : Behaviour
{
    public required Node m_RedLight;

    protected override void OnShown() => m_RedLight.Shown = DataManager.playerData.chapter2Data.UseHongShui;
}
