namespace Varkent.Engine.Animation { }

namespace Varkent.Engine.Audio { }

namespace Varkent.Engine.Input { }

namespace Varkent.Engine.Maths { }

namespace Varkent.Engine.Navigation { }

namespace Varkent.Engine.Particles { }

namespace Varkent.Engine.Physics { }

namespace Varkent.Engine.Rendering { }

namespace Varkent.Engine.Scenes { }

namespace Varkent.Engine.Storage { }

namespace Varkent.Engine.Timing { }

namespace Varkent.Engine.Ui { }

namespace Varkent.Game.Common { }
