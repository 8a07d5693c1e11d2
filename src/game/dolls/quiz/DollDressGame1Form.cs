/*
 * Runs the quiz's screen for the procedure handed over on opening. Opening hooks the two together,
 * answers to this form and taps to the procedure, then loads the atlas and lays out the roulette.
 * The start button clears the roulette away, fills the tags and starts the game. From then on each
 * answer comes back through onSelectDress and ticks its tag.
 */
namespace Halvenmoor;

/// <summary>The quiz's screen: the roulette, and then a tag for each part that is ticked off as it is answered.</summary>
public sealed partial class DollDressGame1Form : UGuiForm
{
    ProcedureDressGame1 m_ProcedureDressGame1 = null!;

    public void UpdateGameUI() => ShowAllPartTag();

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is not ProcedureDressGame1 procedure)
            return;
        m_ProcedureDressGame1 = procedure;
        procedure.onSelectDress += OnSelectDress;
        pointerEventUtils.onPointerDown += procedure.OnPointerDown;
        // Undoes both hooks on closing. The form is reused, so they would otherwise pile up from
        // visit to visit.
        WhileOpen.Add(() =>
        {
            procedure.onSelectDress -= OnSelectDress;
            pointerEventUtils.onPointerDown -= procedure.OnPointerDown;
        });
        (question.Active, question.Alpha) = (false, 1);
        LoadAtlas(UIAtlasName.DollDressGame1Atlas, UpdateUI, failed: _ => procedure.BackToHome());
    }

    // The form is kept for the next visit, which must not find this one's roulette still turning.
    protected override void OnClose(bool isShutdown, object? userData)
    {
        foreach (var widget in (Widget[])[selectSceneContentRT, topRT, bottomRT, dim, question])
            widget.StopTweens();
        base.OnClose(isShutdown, userData);
    }

    void UpdateUI(Atlas dollDressGame1Atlas)
    {
        UpdateRandomScene(dollDressGame1Atlas);
        GameEntry.Event.Fire(this, HideLoadingFormEventArgs.Create());
    }

    void OnClickStartBtn()
    {
        topRT.MoveLocalY(topRT.LocalPosition.Y + 2000, seconds: 1).Eased(Ease.In);
        bottomRT
            .MoveLocalY(bottomRT.LocalPosition.Y - 2000, seconds: 1)
            .Eased(Ease.In)
            .Then(() => selectSceneWindows.Active = false);
        dim.Fade(0, 0.6f);
        startBtnGo.Active = false;
        UpdateGameUI();
        m_ProcedureDressGame1.GameStart();
    }

    // The result covers this button, but only once it has loaded. Leaving before that would open it over the home screen.
    void OnClickBack()
    {
        if (!m_ProcedureDressGame1.ResultDue)
            m_ProcedureDressGame1.BackToHome();
    }

    void ShowAllPartTag()
    {
        question.Active = true;
        var parts = m_ProcedureDressGame1.GetPartList();
        // With 3 parts, tags 0 to 2 show and the rest are hidden. At the start the answer count is
        // still 0, so the refresh also clears marks left from an earlier visit.
        foreach (var (index, tag) in partTags.Index())
        {
            tag.Root.Active = index < parts.Count;
            if (!tag.Root.Active)
                continue;
            tag.Icon.Sprite = Look.Sprite(Tables.Require<DRPartConfig>(parts[index]).Icon);
            UpdateDollPartUI(index);
        }
    }

    void OnSelectDress(int index)
    {
        UpdateDollPartUI(index);
        if (!m_ProcedureDressGame1.PartsRemain)
            question.Fade(0, 0.4f).Delayed(0.4f);
    }

    void UpdateDollPartUI(int index)
    {
        if (partTags.ElementAtOrDefault(index) is not { } tag)
            return;
        // The procedure raises its count before it reports, so after the first tap index 0 is
        // below 1 and gets ticked, whether the answer was right or wrong.
        var answered = index < m_ProcedureDressGame1.SelectDressCount;
        tag.Root.Scale = 1;
        // The mark still holds its earlier state here, so the punch and sound come only on the
        // change to answered. Setting it first would silence both.
        if (answered && !tag.Mark.Active)
        {
            tag.Root.PunchScale(0.4f, 0.8f);
            PlayUISound(Constant.UISoundID.DressGamePic_DressRight);
        }
        tag.Mark.Active = answered;
    }
}
