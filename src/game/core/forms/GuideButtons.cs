namespace Halvenmoor;

/// <summary>How a form lets the tutorial point at its buttons; the names are in <see cref="Constant.GuideBtnName"/>.</summary>
public static class GuideButtons
{
    extension(UGuiForm form)
    {
        public void OfferToGuide(string name, SceneObject button) =>
            GameEntry.Event.Fire(form, GuideBtnRegisterEventArgs.Create(name, button));

        public void ReportToGuide(string name) => GameEntry.Event.Fire(form, GuideBtnClickEventArgs.Create(name));

        public void WithdrawFromGuide(string name) =>
            GameEntry.Event.Fire(form, GuideBtnDeRegisterEventArgs.Create(name));
    }
}
