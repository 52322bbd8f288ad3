namespace Game;

// The hall's (shen tang) door and its lock: eight trigrams, pressed in the order that the compass reads.
public sealed partial class Chapter4Sc4
{
    const string BackName = "返回后院";

    static readonly int[] m_TrueList = [1, 8, 2, 6, 3, 7, 5, 4];

    public required Chapter4Sc16 m_Sc16;

    /// <summary>The hall's door, in the yard.</summary>
    public required Button m_OpenShenTangBtn;

    /// <summary>Its close-up (jin jing), hidden at first. It blocks, and holds the next two.</summary>
    public required Node m_ShenTangMenJinJing;

    /// <summary>The plate on the door, and the way out of the close-up.</summary>
    public required Button m_Tsc16Btn,
        m_BackBtn;

    /// <summary>The plate alone, hidden at first. It blocks, lies above the close-up and holds the next two.</summary>
    public required Node m_LockView;

    /// <summary>
    /// Its children are the trigrams' buttons, named "1" to "8", each with its pressed mark as its first
    /// child, hidden at first. A child named "返回后院" is passed over.
    /// </summary>
    public required Node m_TraContent;

    public required Button m_CloseBtn;

    /// <summary>The trigrams pressed so far in this attempt.</summary>
    readonly List<int> m_IntList = [];

    List<Button> m_BtnList = [];
    List<Node> m_ImageList = [];

    int m_LockCount => m_IntList.Count;

    void WireHallDoor()
    {
        m_OpenShenTangBtn.OnTap(() => EnterHallOrShow(m_ShenTangMenJinJing));
        m_Tsc16Btn.OnTap(() => EnterHallOrShow(m_LockView));
        m_BackBtn.OnTap(m_ShenTangMenJinJing.Hide);
        m_CloseBtn.OnTap(m_LockView.Hide);
        m_BtnList =
        [
            .. m_TraContent
                .Children.Where(child => child.Name != BackName)
                .Select(child => child.Need<Button>()),
        ];
        m_ImageList = m_BtnList.ConvertAll(trigram => trigram.Node[0]);
        OnTapAny(m_BtnList, OnClickBtn);
    }

    void EnterHallOrShow(Node closeUp)
    {
        if (Flags.BaGuaSuo)
            EnterHall();
        else
            closeUp.Show();
    }

    void EnterHall()
    {
        // Or he would come back from the hall to the close-up of a door still locked.
        ShowWhile(false, m_LockView, m_ShenTangMenJinJing);
        GoTo(m_Sc16);
    }

    void OnClickBtn(int index)
    {
        Sound(Ch4Sound.IronLock);
        var trigram = int.Parse(m_BtnList[index].Node.Name);
        if (trigram != m_TrueList[m_LockCount])
        {
            ReleaseAll();
            return;
        }
        m_IntList.Add(trigram);
        m_BtnList[index].Enabled = false;
        m_ImageList[index].Show();
        if (m_LockCount < m_TrueList.Length)
            return;
        if (Clues.Suffice(Chapter4Sc3.HasReadAll))
            Unlock();
        else
            ReleaseAll();
    }

    void Unlock()
    {
        Flags.BaGuaSuo = true;
        CompleteStep(Ch4Step.OpenBagua);
        TakeAway(Ch4Prop.Compass);
        EnterHall();
    }

    void ReleaseAll()
    {
        m_IntList.Clear();
        m_BtnList.ForEach(trigram => trigram.Enabled = true);
        m_ImageList.ForEach(mark => mark.Hide());
    }
}
