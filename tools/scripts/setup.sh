# Shared by ./run, ./test and ./tour: installs what is missing, builds, and finds a display.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Each thread would otherwise get a C heap of its own, and keep all that it ever painted in.
export MALLOC_ARENA_MAX=${MALLOC_ARENA_MAX:-2}

fail() {
  echo "$*" >&2
  exit 1
}

has_command() { command -v "$1" >/dev/null; }
has_library() { [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null) == *"$1"* ]]; }
has_display() { [[ $OSTYPE != linux* || -n ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; }

# Prints the Debian packages that would supply whichever of the named needs are not met.
missing_packages() {
  for need; do
    case $need in
      font) [[ -n $(fc-list :lang=zh-cn 2>/dev/null) ]] || echo fontconfig fonts-noto-cjk ;;
      gl) has_library libGL.so.1 || echo libgl1 libglx-mesa0 libgl1-mesa-dri ;;
      x11) has_library libXext.so.6 && has_library libXi.so.6 || echo libx11-6 libxext6 libxi6 libxcursor1 libxrandr2 ;;
      xvfb) has_command Xvfb || echo xvfb libgl1-mesa-dri ;;
      xdotool) has_command xdotool || echo xdotool ;;
      jq) has_command jq || echo jq ;;
    esac
  done
}

need() {
  has_command dotnet || fail "Install the .NET 10 SDK first: https://dotnet.microsoft.com/download"
  [[ $OSTYPE == linux* ]] || return 0

  local packages sudo=
  packages=$(missing_packages "$@" | xargs)
  [[ -n $packages ]] || return 0
  has_command apt-get || fail "Install your system's equivalent of these Debian packages: $packages"

  echo "Installing $packages" >&2
  ((EUID == 0)) || sudo=sudo
  $sudo apt-get update -qq >&2
  $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends $packages >/dev/null ||
    fail "That did not work. As root, run: apt-get install $packages"
}

program() { echo "$root/artifacts/bin/Pacifolium.$1/release/Pacifolium.$1.dll"; }

# Builds a project and says nothing unless that fails. An unchanged tree skips the build, which takes seconds to do nothing.
build() {
  local project=$1 stamp=$(program "$2").built output
  if [[ -e $stamp ]] && ! changed_since "$stamp"; then return 0; fi

  mkdir -p "$(dirname "$stamp")"
  touch "$stamp.new"
  if ! output=$(dotnet build "$root/$project" -c Release -v quiet 2>&1); then
    { grep -E '(error|warning) [A-Z]+[0-9]+' <<<"$output" || echo "$output"; } | sed 's/ \[[^[]*proj\]$//' | sort -u | head -40 >&2
    fail "The build failed."
  fi
  mv "$stamp.new" "$stamp"
}

# A folder's own time changes when a file in it is removed, so folders are compared too.
changed_since() {
  [[ -n $(find "$root/src" "$root/tools" "$root"/Directory.* -newer "$1" -print -quit) ]]
}

# Starts an X server for this script alone, on a free display number, and stops it when the script ends.
private_display() {
  local number
  display_width=1280 display_height=2048
  exec {announcement}< <(exec Xvfb -displayfd 1 -screen 0 ${display_width}x${display_height}x24 -nolisten tcp -noreset "$@" 2>/dev/null)
  display_server=$!
  trap 'kill $display_server; wait $display_server' EXIT
  read -r -t 30 -u "$announcement" number || fail "Xvfb did not start."
  export DISPLAY=:$number
  unset WAYLAND_DISPLAY
}
