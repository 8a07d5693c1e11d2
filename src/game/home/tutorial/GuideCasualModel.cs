/*
 * Starts the single pointer or wait that a DRTaskGotoConfig row describes, using the helpers of
 * GuideModel.
 */
namespace Halvenmoor;

/// <summary>Runs single "go to" pointers, which lead nowhere further and are never saved.</summary>
public sealed class GuideCasualModel() : GuideModel(GuideConfigKey.Casual)
{
    /// <summary>
    /// Stands where the main tutorial passes a step's SkipId.
    /// </summary>
    const int NoSkip = -1;

    public void CheckGuide(int guideId)
    {
        GuideId = guideId;
        if (Tables.Row<DRTaskGotoConfig>(guideId) is not { } step)
            return;
        // Drops the wait of an earlier pointer, so that it cannot open its form over this one.
        StopWaiting();
        switch (step.Type)
        {
            case "highLightBtn":
                // The third field of Args names the button; the form opens once that button is
                // there.
                AwaitButton(
                    new GuideArgs(step.Args)[2],
                    () => OpenStepForm(UIFormId.GuideHighLightBtnOnlyArrwoForm, guideId, step.Args, NoSkip)
                );
                break;
            case "highLightArea":
                OpenStepForm(UIFormId.GuideHighLightAreaForm, guideId, step.Args, NoSkip);
                break;
            case "openUIForm":
                AwaitOpening(step.Args, guideId);
                break;
            case "closeUIForm":
                AwaitClosing(step.Args);
                break;
        }
    }
}
