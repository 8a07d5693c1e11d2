namespace Halvenmoor;

/// <summary>Keeps the pointer from what lies beneath.</summary>
public static class ShieldExtension
{
    extension(FormComponent ui)
    {
        /// <summary>An unseen sheet that keeps the pointer from everything beneath a group's forms, until it is destroyed.</summary>
        public Widget ShieldBelow(string groupName) =>
            new Canvas("shield", UGuiGroupHelper.DepthFactor * ui.GetGroup(groupName)!.Depth)
            {
                Parent = ui.Root,
                CatchesPointer = true,
            }.Fill();
    }
}
