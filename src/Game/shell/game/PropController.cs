namespace Game;

/// <summary>
/// A thing in a scene that gives or takes props. Its row says which it is: a prop lying about, a prop lock
/// that gives itself for the one prop it needs, or a fixture that takes a prop and tells its scene.
/// </summary>
public sealed class PropController : Behaviour
{
    public int m_Id;

    public Button m_Btn => Node.Need<Button>();
    public Struct_Prop m_Prop => TableManager.Prop[m_Id];

    string[] Needs => m_Prop.propNeed.Split('|');

    public void OnClickBtn()
    {
        if (m_Prop.propGetType == Struct_Prop.PropLock)
            OnClickNeedIdProp();
        else if (m_Prop.propGetType == Struct_Prop.Fixture)
            OnClickStaticProp();
        else
            PickUp();
    }

    protected override void OnCreate()
    {
        if (m_Prop.propGetType != Struct_Prop.Fixture && DataManager.playerData.LocGetPropList.Contains(m_Id))
            Hide();
        else
            m_Btn.OnTap(OnClickBtn);
    }

    static bool IsSelected(string entry) =>
        uint.TryParse(entry, out var id) && id == GameController.CurrentUseProp?.id;

    static void TakeSelected() => GameController.Remove(GameController.CurrentUsePropItem!);

    void PickUp()
    {
        GameController.GetProp(m_Prop, true);
        Hide();
    }

    void OnClickNeedIdProp()
    {
        if (Needs is not [var needed])
            return;
        if (IsSelected(needed))
        {
            TakeSelected();
            PickUp();
        }
        else
        {
            TipsFormLayer.Instance.Show(m_Prop.propTipsCh);
        }
    }

    void OnClickStaticProp()
    {
        if (Needs[0] is "" or "0" || GameController.CurrentUseProp == null)
        {
            if (m_Prop.propTipsCh != "0")
                TipsFormLayer.Instance.Show(m_Prop.propTipsCh);
        }
        else if (Needs.Any(IsSelected))
        {
            TakeSelected();
            Node.Need<PropCallBack>().CallBack();
        }
    }
}
