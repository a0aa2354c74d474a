global using Featherbrain.Engine.Graphics;
global using Featherbrain.Engine.Mathematics;
global using Featherbrain.Engine.Scenes;
global using Featherbrain.Engine.Scheduling;
global using Featherbrain.Engine.Tweening;
global using Featherbrain.Game.Contracts;
global using Featherbrain.Engine.Animation;
