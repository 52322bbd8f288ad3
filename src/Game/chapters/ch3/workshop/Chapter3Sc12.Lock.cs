namespace Game;

// The colour lock on the storeroom door.
public sealed partial class Chapter3Sc12
{
    public required Chapter3Sc17 m_Sc17;

    /// <summary>The storeroom door, and the button that closes the lock's close-up.</summary>
    public required Button m_CangKuViewBtn,
        m_Back12Btn;

    /// <summary>That close-up. Starts hidden.</summary>
    public required Node m_CangKuView;

    /// <summary>Hidden. Its five named children, plain pictures of one size, are the faces in their cycle.</summary>
    public required Node m_FaceContent;

    /// <summary>
    /// The five buttons, each one plain picture of the faces' size, blank at first. They are listed in the
    /// order of the faces that they must show, wherever they stand.
    /// </summary>
    public required List<Button> m_BtnList;

    List<Drawing?> _faces = [];

    void WireLock()
    {
        _faces = [.. m_FaceContent.Children.Select(face => face.Need<Picture>().Drawing)];
        foreach (var button in m_BtnList)
            button.OnTap(() => OnClickLockBtn(PictureOf(button)));
        m_CangKuViewBtn.OnTap(TryStoreroomDoor);
        m_Back12Btn.OnTap(m_CangKuView.Hide);
    }

    static Picture PictureOf(Button button) => button.Node.Need<Picture>();

    void TryStoreroomDoor()
    {
        if (Flags.m_CangKuMiMa)
            GoTo(m_Sc17);
        else
            m_CangKuView.Show();
    }

    void OnClickLockBtn(Picture picture)
    {
        Sound(Ch3Sound.LockTouched);
        picture.Drawing = _faces[(_faces.IndexOf(picture.Drawing) + 1) % _faces.Count];
        var shown = m_BtnList.Select(button => PictureOf(button).Drawing);
        if (shown.SequenceEqual(_faces) && Clues.Suffice(Flags.SawAllColours()))
            CangKuMiMa();
    }

    /// <summary>The lock opens.</summary>
    void CangKuMiMa()
    {
        Flags.m_CangKuMiMa = true;
        CompleteStep(Ch3Step.OpenColourLock);
        Save();
        m_CangKuView.Hide();
        GoTo(m_Sc17);
    }
}
