using Kolvane.Engine.Ui;

namespace Kolvane.Testing;

public static class Within
{
    extension(Element holder)
    {
        /// <summary>The first button of this name inside the element, such as one of a row's.</summary>
        public Button ButtonNamed(string name) =>
            holder.Descendants().OfType<Button>().First(button => button.Name == name);
    }
}
