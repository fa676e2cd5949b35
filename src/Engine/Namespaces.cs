namespace Forecourt.Engine.Assets { class A; }
namespace Forecourt.Engine.Core { class A; }
namespace Forecourt.Engine.Input { class A; }
namespace Forecourt.Engine.Maths { class A; }
namespace Forecourt.Engine.Rendering { class A; }
namespace Forecourt.Engine.Scenes { class A; }
namespace Forecourt.Engine.Tweens { class A; }
