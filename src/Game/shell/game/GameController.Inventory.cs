namespace Game;

// The inventory: props joining and leaving the bar.
public static partial class GameController
{
    /// <summary>How many spare items the bar keeps as a chapter loads.</summary>
    const int SpareItems = 8;

    /// <summary>Grants a prop, with its card or without, and saves.</summary>
    public static void GetProp(Struct_Prop m_Prop, bool isShowView)
    {
        CreateMainViewGetProp(m_Prop);
        if (isShowView)
        {
            ShowCard(m_Prop);
            AudioMgr.Instance.Play("com_get", 1);
        }
        var id = (int)m_Prop.id;
        Record.GetPropList.Add(id);
        Record.LocGetPropList.Add(id);
        if (PropSteps.CompletedBy(id, Record.LocGetPropList) is { } step)
            Record.LockStepList.Add(step);
        DataController.SetPlayerData();
    }

    /// <summary>Takes an item off the bar. The caller saves.</summary>
    public static void Remove(MyPropItem item)
    {
        ClosePropViewBtn();
        CurrentUseProp = null;
        Record.GetPropList.Remove((int)item.m_Prop.id);
        MyPropItemList.Remove(item);
        Spare(item);
    }

    /// <summary>
    /// Tops up the spare items, as a chapter loads, so that a prop given in play goes on the bar without an item
    /// being built in that frame. An item is built on the bar, so that it is made whole, and then put aside.
    /// </summary>
    public static void StockSpareItems()
    {
        for (var i = MyPropItemPool.Count; i < SpareItems; i++)
            ResourceMgr.Instance.LoadGuiAsset(
                MyPropItem.Address,
                layout => Spare(layout.Build(m_GetPropContent).Need<MyPropItem>())
            );
    }

    static void Spare(MyPropItem item)
    {
        MyPropItemPool.Add(item);
        item.Hide();
        item.Node.SetParent(AppGame.Instance.Pool);
    }

    /// <summary>Takes every item of a prop off the bar, and saves.</summary>
    public static void Remove(int id)
    {
        ClosePropViewBtn();
        foreach (var item in MyPropItemList.FindAll(item => item.m_Prop.id == id))
            Remove(item);
        // Another item may have been the selected one, and must not look it any longer.
        if (CurrentUseProp == null)
            RefreshCurrentImage();
        DataController.SetPlayerData();
    }

    /// <summary>Adds an item to the bar, but nothing to the record.</summary>
    public static void CreateMainViewGetProp(Struct_Prop prop)
    {
        if (MyPropItemPool is [var spare, ..])
        {
            MyPropItemPool.RemoveAt(0);
            spare.Node.SetParent(m_GetPropContent);
            Enlist(spare);
        }
        else
        {
            ResourceMgr.Instance.LoadGuiAsset(
                MyPropItem.Address,
                layout => Enlist(layout.Build(m_GetPropContent).Need<MyPropItem>())
            );
        }

        void Enlist(MyPropItem item)
        {
            item.Show();
            item.Refresh(prop);
            MyPropItemList.Add(item);
        }
    }

    /// <summary>Makes an item the selected one, or with null none.</summary>
    public static void Select(MyPropItem? item)
    {
        RefreshCurrentImage();
        (CurrentUsePropItem, CurrentUseProp) = (item, item?.m_Prop);
        item?.m_Down.Show();
        if (item == null)
            ClosePropViewBtn();
        else
            ShowOpenPropViewBtn(item.m_Prop);
    }

    /// <summary>Hides every item's selection frame.</summary>
    public static void RefreshCurrentImage() => MyPropItemList.ForEach(item => item.DownSetActive());

    public static void ShowOpenPropViewBtn(Struct_Prop prop)
    {
        m_MainView.m_OpenPropBtn.Tapped.Set(() => ShowCard(prop));
        m_MainView.m_OpenPropName.Text = prop.propNameCh;
        m_OpenPropViewBtn.Show();
    }

    public static void ClosePropViewBtn() => m_OpenPropViewBtn.Hide();

    public static void CloseOpenPropViewBtn() => ClosePropViewBtn();

    static void ShowCard(Struct_Prop prop) =>
        MainFormLayer.Instance.PushForm(GameConfig.GUI_PROPGETVIEW, false, prop);
}
