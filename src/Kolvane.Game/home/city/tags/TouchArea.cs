namespace Kolvane.Game.Home.City.Tags;

/// <summary>An unseen button with the outline of a building: its lot, drawn up to its height.</summary>
internal sealed class TouchArea : TagLocator
{
    public TouchArea(Lot lot, Object3D loc, Action onTap)
        : base(loc)
    {
        alphaON = false;
        Add(new Silhouette(lot) { OnClick = onTap });
    }

    private sealed class Silhouette(Lot lot) : Button
    {
        /// <summary>A building is narrower than its lot.</summary>
        private const float UpperShare = 0.7f;

        protected override bool Contains(Vector2 local)
        {
            var onScreen = new Vector3(local.X, -local.Y, 0) / CityPlan.Zoom;
            var point = Vector3.Transform(onScreen, CityPlan.View);
            var sight = Vector3.Transform(Vector3.UnitZ, CityPlan.View);
            return Meets(0, 1) || Meets(lot.Height / 2, UpperShare) || Meets(lot.Height, UpperShare);

            bool Meets(float height, float share)
            {
                var at = point + sight * ((height - point.Y) / sight.Y);
                return Math.Abs(at.X) < lot.Size.X * share / 2 && Math.Abs(at.Z) < lot.Size.Y * share / 2;
            }
        }
    }
}
