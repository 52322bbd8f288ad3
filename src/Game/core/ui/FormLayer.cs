namespace Core;

/// <summary>A stack of forms, opened by name.</summary>
public class FormLayer : Behaviour
{
    /// <summary>Top first. A form that closed itself stays listed, so one form may stand here twice.</summary>
    readonly List<Form> m_Forms = [];

    /// <summary>The address of each form's layout, by form name.</summary>
    readonly Dictionary<string, string> m_RegisterForms = [];

    public void RegisterForm(string formName) => m_RegisterForms.TryAdd(formName, formName);

    /// <summary>Opens a form on top: at once if its layout is at hand, else when that has loaded.</summary>
    public void PushForm(string formName, bool closeAll = false, params object[] parameters)
    {
        if (closeAll)
            PopAllForms();
        var key = m_RegisterForms[formName];
        if (FormManager.Instance.GetFreeInCache(key) is { } cached)
            Push(cached, formName, parameters);
        else
            LoadAndPush(key, formName, parameters);
    }

    /// <summary>Apart, so that a form at hand is pushed without making the closure that a load needs.</summary>
    void LoadAndPush(string key, string formName, object[] parameters) =>
        ResourceMgr.Instance.LoadGuiAsset(
            key,
            layout => Push(Instantiate(layout, key), formName, parameters)
        );

    void Push(Form? form, string formName, object[] parameters)
    {
        form?.Node.Name = form.FormName = formName;
        PushForm(form, parameters);
    }

    public virtual void PushForm(Form? form, object[] parameters)
    {
        if (form is not { IsClose: true })
            return;
        form.Params = parameters;
        form.Layer = this;
        form.Node.SetParent(Node);
        form.Node.SwallowsTaps = true;
        UITools.FillRectTransform(form.Node);
        m_Forms.Insert(0, form);
        form.Open();
    }

    public virtual Form? PopForm()
    {
        if (TopForm() is not { } form)
            return null;
        m_Forms.RemoveAt(0);
        form.Close();
        form.Layer = null;
        if (TopForm() is { } uncovered)
        {
            Camera.Fog = false;
            uncovered.OnPopToTop();
        }
        return form;
    }

    public virtual Form? CloseForm(string formName, object[]? param = null) => CloseForm(GetForm(formName));

    /// <summary>Closes a listed form wherever it stands. The form beneath is not told.</summary>
    public virtual Form? CloseForm(Form? form)
    {
        if (form != null && m_Forms.Contains(form))
        {
            form.Close();
            m_Forms.Remove(form);
        }
        return null;
    }

    public void PopAllForms()
    {
        while (m_Forms.Count > 0)
            PopForm();
    }

    public void PopAllFormUntil(string formName)
    {
        while (m_Forms.Count > 0 && !IsTopForm(formName))
            PopForm();
    }

    public void ClearAllForms() => PopAllForms();

    public Form? TopForm() => m_Forms.FirstOrDefault();

    public Form? GetForm(string formName) => m_Forms.Find(form => form.Node.Name == formName);

    public bool IsTopForm(string formName) =>
        TopForm() is { IsClose: false } top && top.Node.Name == formName;

    public bool IsFormActive(string formName) =>
        m_Forms.Exists(form => form.Node.Name == formName && form.Shown);

    Form? Instantiate(Layout layout, string key)
    {
        if (UITools.AddChild(Node, layout).Get<Form>() is not { } form)
            return null;
        form.PrefabName = key;
        FormManager.Instance.m_CacheForms.Add(form);
        return form;
    }
}
