namespace Plomby.Engine.Assets { public static class Placeholder; }
namespace Plomby.Engine.Drawing { public static class Placeholder; }
namespace Plomby.Engine.Input { public static class Placeholder; }
namespace Plomby.Engine.Nodes { public static class Placeholder; }
namespace Plomby.Engine.Text { public static class Placeholder; }
namespace Plomby.Engine.Timing { public static class Placeholder; }
namespace Plomby.Engine.UI { public static class Placeholder; }
