/*
 * Keeps the column of part buttons in step with partShowList: one position in that list ties
 * together a button, a part id and selectPartIndex. Offer fills the list and resets the index,
 * then has the rail laid out; icons, names and selection marks follow from UpdateUI, once the
 * atlas has loaded. A tap moves the index, reframes the camera and redraws both items and rail.
 */
namespace Halvenmoor;

// The rail of parts.
partial class DressingForm
{
    readonly List<Widget> partBtnArray = [];
    List<int> partShowList = [];
    int selectPartIndex;

    /// <summary>Whether the chosen part is worn on the head or painted on the face, where the camera comes close.</summary>
    protected bool IsCloseUp => SelectedPart is (>= 9 and <= 11) or (>= 15 and <= 19);

    /// <summary>
    /// An empty list gives 0, which IsCloseUp treats as not close.
    /// </summary>
    int SelectedPart => partShowList.ElementAtOrDefault(selectPartIndex);

    static string GuideNameOfPart(int partId) => Constant.GuideBtnName.DollForm_PartBtn.Fill(partId);

    void InitPartBtnItemScrollViewUI()
    {
        // Buttons are kept between openings and only added when short; a shorter list hides the
        // surplus below.
        while (partBtnArray.Count < partShowList.Count)
        {
            // Each handler captures its own index, so it stays right when the button later shows
            // another part.
            var index = partBtnArray.Count;
            partBtnArray.Add(PartButton(() => OnClickPart(index)).At(Anchor.Top, 0, -PartStep * (index + 0.5f)));
            partBtnArray[index].Parent = partBtnItemScrollRect.Content;
        }
        foreach (var (index, button) in partBtnArray.Index())
            button.Active = index < partShowList.Count;
        partBtnItemScrollRect.Content.Size = new(partBtnItemScrollRect.Width, PartStep * partShowList.Count);
        partBtnItemScrollRect.JumpTo(0);
        itemScrollViewBar.Active = partBtnItemScrollRect.MaxScroll > 0;
    }

    void UpdatePartBtnItemScrollViewUI()
    {
        for (var index = 0; index < partShowList.Count; index++)
            UpdatePartBtnItemUI(index);
    }

    void UpdatePartBtnItemUI(int index)
    {
        var (button, partId) = (partBtnArray[index], partShowList[index]);
        button.Name = $"part{partId}";
        button.Child<Image>("icon").Sprite = Look.Sprite(Tables.Require<DRPartConfig>(partId).Icon);
        button.Child<Widget>("selected").Active = index == selectPartIndex;
        this.OfferToGuide(GuideNameOfPart(partId), button.Child<Button>("btn"));
    }

    void OnClickPart(int index)
    {
        if (Submitted)
            return;
        PlayClick();
        this.ReportToGuide(GuideNameOfPart(partShowList[index]));
        // Set before framing, because IsCloseUp reads the part through this index.
        selectPartIndex = index;
        DollView.Frame(procedure.mainCamera, IsCloseUp);
        UpdateItemScrollViewUI();
        UpdatePartBtnItemScrollViewUI();
    }

    void OnItemScrollViewBarChange(float value) => partBtnItemScrollRect.Progress = value;
}
