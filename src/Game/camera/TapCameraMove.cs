namespace LittleTown.Game;

/// <summary>A tap target that changes the viewpoint: close-ups and the arrows standing in the scene.</summary>
public class TapCameraMove : TapCollider
{
    /// <summary>The viewpoint to go to; "-m" at the end asks for a smooth move.</summary>
    public string MovePositionName = "";

    public override void OnTap()
    {
        base.OnTap();
        CameraManager.Instance.ChangeCameraPosition(MovePositionName);
    }

    public override string? AutomationKey => MovePositionName;
}
