global using Driftling.Engine.Graphics;
global using Driftling.Engine.Input;

// The OpenGL bindings have types of these names too.
global using PixelFormat = Driftling.Engine.Graphics.PixelFormat;
global using Shader = Driftling.Engine.Graphics.Shader;
global using Texture = Driftling.Engine.Graphics.Texture;
