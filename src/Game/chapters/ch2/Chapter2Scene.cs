namespace Game;

/// <summary>A scene of chapter 2.</summary>
public abstract class Chapter2Scene : StagedScene
{
    protected Chapter2PlayerData Flags => m_Chapter2Data;
}
