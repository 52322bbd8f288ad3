namespace Game;

/// <summary>Runs the action that a fixture's scene has registered for it.</summary>
public sealed class PropCallBack : Behaviour
{
    public PropController m_PropCt => Node.Need<PropController>();

    /// <summary>What a fixture's action is registered under.</summary>
    public static string KeyOf(int fixtureId) => $"Prop_{fixtureId}";

    public void CallBack() => GameController.m_PropCallBackDic[KeyOf(m_PropCt.m_Id)]();
}
